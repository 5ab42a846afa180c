/*
 * Ties a section id to the GuildMember records of its defenders, so a reader needs no second
 * lookup for their names or standing.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>One defence section of a guild's formation and its defenders.</summary>
[ProtoContract(Name = "BattleSection")]
public class BattleSection : ProtoRecord
{
    private long _sectionId;
    private readonly List<GuildMember> _defenderList = new();

    [ProtoMember(1, Name = "sectionId", IsRequired = true)]
    public long sectionId
    {
        get => _sectionId;
        set => _sectionId = value;
    }

    /// <summary>
    /// Get-only, so defenders are added in place; an empty section reads as an empty list.
    /// </summary>
    [ProtoMember(2, Name = "defenderList")]
    public List<GuildMember> defenderList => _defenderList;
}
