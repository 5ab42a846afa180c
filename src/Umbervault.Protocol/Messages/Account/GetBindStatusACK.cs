using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>The account bound to the asked social identity; an empty id means none.</summary>
[ProtoContract(Name = "GetBindStatusACK")]
public class GetBindStatusACK : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";

    [ProtoMember(1, Name = "userId")]
    [DefaultValue("")]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "userName")]
    [DefaultValue("")]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }
}
