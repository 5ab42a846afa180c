/*
 * Stores one tier as an id, a member count and an icon name; comparing a guild's size with the
 * count is left to the code that reads the row.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>One guild-war competition tier and the members a guild needs to enter it.</summary>
[ProtoContract(Name = "GuildWarCompetitionSetting")]
public sealed class GuildWarCompetitionSetting : ProtoRecord
{
    private long _id;
    private int _participantCount;
    /// <summary>
    /// Holds a name, not image data, and starts non-null.
    /// </summary>
    private string _iconName = "";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "participantCount", IsRequired = true)]
    public int participantCount { get => _participantCount; set => _participantCount = value; }

    [ProtoMember(3, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }
}
