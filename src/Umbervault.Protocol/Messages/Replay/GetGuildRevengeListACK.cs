using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The revenge requests posted to the player's guild.</summary>
[ProtoContract(Name = "GetGuildRevengeListACK")]
public class GetGuildRevengeListACK : ProtoRecord
{
    private readonly List<GuildRevenge> _guildRevenges = new();

    [ProtoMember(1, Name = "guildRevenges")]
    public List<GuildRevenge> guildRevenges => _guildRevenges;
}
