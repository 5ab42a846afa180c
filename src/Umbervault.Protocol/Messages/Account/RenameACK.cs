/*
 * Answers RenameREQ with a required result code and a name that may be left out.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Answer to a rename: the name taken, or the refusal.</summary>
[ProtoContract(Name = "RenameACK")]
public partial class RenameACK : ProtoRecord
{
    private string _newUserName = "";
    /// <summary>
    /// Set to ok explicitly because the enum starts at 1; the type's own default of 0 would match
    /// no named outcome.
    /// </summary>
    private RenameACK.ResponseCode _responseCode = RenameACK.ResponseCode.ok;

    [ProtoMember(1, Name = "newUserName")]
    [DefaultValue("")]
    public string newUserName
    {
        get => _newUserName;
        set => _newUserName = value;
    }

    [ProtoMember(2, Name = "responseCode", IsRequired = true)]
    public RenameACK.ResponseCode responseCode
    {
        get => _responseCode;
        set => _responseCode = value;
    }
}
