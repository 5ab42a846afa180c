using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the defence dungeon of a war opponent.</summary>
[ProtoContract(Name = "GetGuildBattleDungeonREQ")]
public class GetGuildBattleDungeonREQ : ProtoRecord
{
    private string _opponentUserId = "";

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }
}
