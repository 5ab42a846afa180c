/*
 * Bundles what a client needs to show another player's dungeon in one reply to VisitREQ. Buildings
 * arrive split into two lists, states and layout slots, which the receiver joins by building
 * number. The game data and userId are marked required, while the guild name and portrait fall
 * back to their defaults when absent.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The visited player's buildings, data, decorations, guild and demons.</summary>
[ProtoContract(Name = "VisitACK")]
public class VisitACK : ProtoRecord
{
    /// <summary>
    /// An entry here and the layout slot with the same number form one building; neither list alone
    /// gives both state and place.
    /// </summary>
    private readonly List<Architecture> _architectureList = new();
    private readonly List<LayoutStruct> _layoutStructList = new();
    private UserGameData? _TargetUserGameData;
    private readonly List<Decoration> _decorationList = new();
    private string _guildName = "";
    private int _guildPortraitId;
    private string _userId = "";
    private readonly List<UserDevil> _userDevils = new();

    [ProtoMember(1, Name = "architectureList")]
    public List<Architecture> architectureList => _architectureList;

    [ProtoMember(2, Name = "layoutStructList")]
    public List<LayoutStruct> layoutStructList => _layoutStructList;

    [ProtoMember(3, Name = "TargetUserGameData", IsRequired = true)]
    public UserGameData? TargetUserGameData
    {
        get => _TargetUserGameData;
        set => _TargetUserGameData = value;
    }

    [ProtoMember(4, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;

    /// <summary>
    /// The declared default equals the field's starting value, so an empty name can be left off the
    /// wire and still reads back as empty.
    /// </summary>
    [ProtoMember(5, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(6, Name = "guildPortraitId")]
    [DefaultValue(0)]
    public int guildPortraitId
    {
        get => _guildPortraitId;
        set => _guildPortraitId = value;
    }

    /// <summary>
    /// Has the same string type as the id in VisitREQ, so a receiver can compare the two.
    /// </summary>
    [ProtoMember(7, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(8, Name = "userDevils")]
    public List<UserDevil> userDevils => _userDevils;
}
