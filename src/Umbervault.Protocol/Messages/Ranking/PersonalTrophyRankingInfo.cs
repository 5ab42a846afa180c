/*
 * Supplies one row of GetPersonalTrophyRankingListACK. The player's id, name, score and place are
 * required, while the guild id and name are optional, so a row without guild values is shorter on
 * the wire and reads back with empty strings.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>One player of a player leaderboard.</summary>
[ProtoContract(Name = "PersonalTrophyRankingInfo")]
public class PersonalTrophyRankingInfo : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";
    private int _trophyQuantity;
    private string _guildId = "";
    private string _guildName = "";
    private int _place;

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "userName", IsRequired = true)]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    /// <summary>
    /// The same list type also serves the honor leaderboard, so the score here is not necessarily
    /// trophies.
    /// </summary>
    [ProtoMember(3, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    /// <summary>
    /// Empty is the declared default and is not written; test for an empty string, not null, to
    /// find a row without a guild id.
    /// </summary>
    [ProtoMember(4, Name = "guildId")]
    [DefaultValue("")]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(5, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(6, Name = "place", IsRequired = true)]
    public int place
    {
        get => _place;
        set => _place = value;
    }
}
