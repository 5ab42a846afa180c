/*
 * Describes one defender and travels nested in BattleStartACK. Id, name and rank are required and
 * written even at their initial values, while the three guild members are left out at their
 * defaults. The four lists are built up in place through getters without setters. Numbers 1 to 10
 * identify the members in the data, so a new member needs an unused number and the existing ones
 * must keep theirs.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The one description of a defending player: dungeon, guild, league rank, decorations, demons and hybrids.</summary>
[ProtoContract(Name = "DefenderInfo")]
public class DefenderInfo : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";
    private readonly List<BuildingStruct> _dungeonDeployList = new();
    private string _guildName = "";
    private int _guildPortraitId;
    private string _guildId = "";
    private int _rank;
    private readonly List<Decoration> _decorationList = new();
    private readonly List<UserDevil> _userDevils = new();
    private readonly List<UserHybrid> _userHybrids = new();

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

    [ProtoMember(3, Name = "dungeonDeployList")]
    public List<BuildingStruct> dungeonDeployList => _dungeonDeployList;

    /// <summary>
    /// A defender without a guild needs no flag: with all three guild members at their defaults
    /// none is written, and the reader ends up with the same defaults.
    /// </summary>
    [ProtoMember(4, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(5, Name = "guildPortraitId")]
    [DefaultValue(0)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }

    [ProtoMember(6, Name = "guildId")]
    [DefaultValue("")]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>
    /// Required, unlike guildPortraitId, so a rank of 0 is sent explicitly.
    /// </summary>
    [ProtoMember(7, Name = "rank", IsRequired = true)]
    public int rank
    {
        get => _rank;
        set => _rank = value;
    }

    [ProtoMember(8, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;

    [ProtoMember(9, Name = "userDevils")]
    public List<UserDevil> userDevils => _userDevils;

    [ProtoMember(10, Name = "userHybrids")]
    public List<UserHybrid> userHybrids => _userHybrids;
}
