using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>Opens another player's dungeon by the player's id.</summary>
[ProtoContract(Name = "VisitREQ")]
public class VisitREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
