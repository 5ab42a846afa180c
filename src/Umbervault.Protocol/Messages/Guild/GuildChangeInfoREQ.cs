/*
 * Sends a guild id and four settings in one message. All of the members are required, so none can
 * be marked as unchanged: to alter one setting, a sender must still supply the others.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Changes several guild settings at once; no command carries it.</summary>
[ProtoContract(Name = "GuildChangeInfoREQ")]
public class GuildChangeInfoREQ : ProtoRecord
{
    private string _guildId = "";
    private string _guildDescription = "";
    private int _guildPortraitId;
    private int _guildRegionId;
    private int _trophyLimitToJoin;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>
    /// This is field 2 here but field 3 in GuildInfo, so the two messages can't be read as one
    /// another.
    /// </summary>
    [ProtoMember(2, Name = "guildDescription", IsRequired = true)]
    public string guildDescription
    {
        get => _guildDescription;
        set => _guildDescription = value;
    }

    [ProtoMember(3, Name = "guildPortraitId", IsRequired = true)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }

    [ProtoMember(4, Name = "guildRegionId", IsRequired = true)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }

    /// <summary>
    /// Required, so a limit of 0 is still written and reaches the receiver as an explicit value.
    /// </summary>
    [ProtoMember(5, Name = "trophyLimitToJoin", IsRequired = true)]
    public int trophyLimitToJoin
    {
        get => _trophyLimitToJoin;
        set => _trophyLimitToJoin = value;
    }
}
