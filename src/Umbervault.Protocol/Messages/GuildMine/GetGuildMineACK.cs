/*
 * Wraps the mine's state for the reply.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildMine;

/// <summary>The guild mine.</summary>
[ProtoContract(Name = "GetGuildMineACK")]
public class GetGuildMineACK : ProtoRecord
{
    /// <summary>
    /// Starts as an empty mine, so it isn't null unless a caller assigns null.
    /// </summary>
    private GuildMine _guildMine = new();

    [ProtoMember(1, Name = "guildMine", IsRequired = true)]
    public GuildMine guildMine
    {
        get => _guildMine;
        set => _guildMine = value;
    }
}
