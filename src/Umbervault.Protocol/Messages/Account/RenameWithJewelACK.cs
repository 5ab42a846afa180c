/*
 * Answers RenameWithJewelREQ in the same shape as RenameACK, but with its own nested ResponseCode,
 * so the two enums are distinct types despite their equal values.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Answer to a rename paid with jewels.</summary>
[ProtoContract(Name = "RenameWithJewelACK")]
public partial class RenameWithJewelACK : ProtoRecord
{
    private string _newUserName = "";
    /// <summary>
    /// Starts at ok, which is 1, since 0 is no member of the enum.
    /// </summary>
    private RenameWithJewelACK.ResponseCode _responseCode = RenameWithJewelACK.ResponseCode.ok;

    [ProtoMember(1, Name = "newUserName")]
    [DefaultValue("")]
    public string newUserName
    {
        get => _newUserName;
        set => _newUserName = value;
    }

    [ProtoMember(2, Name = "responseCode", IsRequired = true)]
    public RenameWithJewelACK.ResponseCode responseCode
    {
        get => _responseCode;
        set => _responseCode = value;
    }
}
