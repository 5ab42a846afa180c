/*
 * Supplies one row of the guild list in GetGuildCrownRankingListACK. Ids, crowns and place are
 * required and written even when empty or zero, while the two display names are optional and left
 * out when empty.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>One guild of the crown leaderboard.</summary>
[ProtoContract(Name = "GuildCrownRankingInfo")]
public class GuildCrownRankingInfo : ProtoRecord
{
    private string _guildId = "";
    private string _guildMasterUserId = "";
    private string _guildMasterName = "";
    private string _guildName = "";
    private int _crownQuantity;
    private int _place;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "guildMasterUserId", IsRequired = true)]
    public string guildMasterUserId
    {
        get => _guildMasterUserId;
        set => _guildMasterUserId = value;
    }

    /// <summary>
    /// Leaving out an empty name works because the field also starts as an empty string; changing
    /// just one of the two defaults would make the reader see a different value.
    /// </summary>
    [ProtoMember(3, Name = "guildMasterName")]
    [DefaultValue("")]
    public string guildMasterName
    {
        get => _guildMasterName;
        set => _guildMasterName = value;
    }

    [ProtoMember(4, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(5, Name = "crownQuantity", IsRequired = true)]
    public int crownQuantity
    {
        get => _crownQuantity;
        set => _crownQuantity = value;
    }

    /// <summary>
    /// The rank is sent explicitly, so a reader need not derive it from the row's position in the
    /// list.
    /// </summary>
    [ProtoMember(6, Name = "place", IsRequired = true)]
    public int place
    {
        get => _place;
        set => _place = value;
    }
}
