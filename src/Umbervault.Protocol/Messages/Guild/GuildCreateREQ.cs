/*
 * Gathers what a new guild starts with; there is no id, which comes back inside the GuildData of
 * GuildCreateACK. All of the members are required, so zeros are written too.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Creates a guild with a name, language, trophy limit and flag.</summary>
[ProtoContract(Name = "GuildCreateREQ")]
public class GuildCreateREQ : ProtoRecord
{
    private string _guildName = "";
    private int _guildRegionId;
    private int _trophyLimitToJoin;
    private int _guildPortraitId;

    [ProtoMember(1, Name = "guildName", IsRequired = true)]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(2, Name = "guildRegionId", IsRequired = true)]
    public int guildRegionId
    {
        get => _guildRegionId;
        set => _guildRegionId = value;
    }

    /// <summary>
    /// The limit is field 3 here, field 5 in GuildChangeInfoREQ and field 7 in GuildInfo, so
    /// numbers must not be copied between these messages.
    /// </summary>
    [ProtoMember(3, Name = "trophyLimitToJoin", IsRequired = true)]
    public int trophyLimitToJoin
    {
        get => _trophyLimitToJoin;
        set => _trophyLimitToJoin = value;
    }

    [ProtoMember(4, Name = "guildPortraitId", IsRequired = true)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }
}
