using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>One player of the league group.</summary>
[ProtoContract(Name = "DaemonClassGroupMatch")]
public class DaemonClassGroupMatch : ProtoRecord
{
    private string _userName = "";
    private int _trophyQuantity;
    private string _userId = "";

    [ProtoMember(1, Name = "userName", IsRequired = true)]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    [ProtoMember(2, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    [ProtoMember(3, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
