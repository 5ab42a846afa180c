/*
 * Maps a player's core state to protobuf fields 1 to 9 through attributes, with no logic of its
 * own. protobuf-net creates the object with its parameterless constructor, so the field
 * initializers run first, and then calls the setters for the fields it finds in the data. All nine
 * members are marked required, so zeros and empty strings are written too. The setters store what
 * they are given, without range checks.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>The signed-in player's game data: name, assets, guild, shield, league and tutorial progress.</summary>
[ProtoContract(Name = "UserGameData")]
public class UserGameData : ProtoRecord
{
    private string _userName = "";
    /// <summary>
    /// Starts as an empty record, so code can reach the assets before any have been assigned.
    /// </summary>
    private UserGameAssets _userGameAssets = new();
    private string _guildId = "";
    private long _autoProtectFinishedTime;
    private int _rank;
    private int _trophyQuantity;
    private int _previousRank;
    private int _freeChatCount;
    private string _tutorialProgress = "";

    [ProtoMember(1, Name = "userName", IsRequired = true)]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }

    [ProtoMember(3, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(4, Name = "autoProtectFinishedTime", IsRequired = true)]
    public long autoProtectFinishedTime
    {
        get => _autoProtectFinishedTime;
        set => _autoProtectFinishedTime = value;
    }

    [ProtoMember(5, Name = "rank", IsRequired = true)]
    public int rank
    {
        get => _rank;
        set => _rank = value;
    }

    [ProtoMember(6, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    /// <summary>
    /// Independent of rank: setting rank does not move the old value here, so whoever fills the
    /// record sets both.
    /// </summary>
    [ProtoMember(7, Name = "previousRank", IsRequired = true)]
    public int previousRank
    {
        get => _previousRank;
        set => _previousRank = value;
    }

    [ProtoMember(8, Name = "freeChatCount", IsRequired = true)]
    public int freeChatCount
    {
        get => _freeChatCount;
        set => _freeChatCount = value;
    }

    [ProtoMember(9, Name = "tutorialProgress", IsRequired = true)]
    public string tutorialProgress
    {
        get => _tutorialProgress;
        set => _tutorialProgress = value;
    }
}
