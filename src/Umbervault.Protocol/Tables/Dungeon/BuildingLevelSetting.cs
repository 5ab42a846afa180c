/*
 * Carries one row of the building-level table as a protocol-buffers message, an element of
 * BuildingLevelSettingList.List. Each property passes straight to its backing field without a
 * check, so whoever fills the row answers for ranges and for values that must agree. Numbers 1 to
 * 18 identify the values on the wire: renumbering one makes sender and reader disagree, while the
 * C# names are not sent.
 */
using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>A building kind at one level: what reaching the level costs and the building's properties there.</summary>
[ProtoContract(Name = "BuildingLevelSetting")]
public sealed class BuildingLevelSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private long _expGet;
    private long _requireBuildingID;
    private int _requireBuildingLV;
    private ResourceType _upgradeResourceType;
    private int _upgradeResource;
    private int _hp;
    private long _upgradeTime;
    private int _addGoldMaximum;
    private int _addStoneMaximum;
    private int _addSoulMaximum;
    /// <summary>
    /// Starts empty rather than null, so a message without field 13 still leaves a string to read;
    /// the setter accepts null.
    /// </summary>
    private string _prefab = "";
    private long _demolishTime;
    private int _guardCount;
    private long _guardID;
    private int _cost;
    private int _combatStrength;

    /// <summary>
    /// The kind's id is shared by its rows at other levels, so finding one row takes lv as well.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "expGet", IsRequired = true)]
    public long expGet { get => _expGet; set => _expGet = value; }

    [ProtoMember(4, Name = "requireBuildingID", IsRequired = true)]
    public long requireBuildingID { get => _requireBuildingID; set => _requireBuildingID = value; }

    [ProtoMember(5, Name = "requireBuildingLV", IsRequired = true)]
    public int requireBuildingLV { get => _requireBuildingLV; set => _requireBuildingLV = value; }

    /// <summary>
    /// Tells which resource upgradeResource is counted in. The enum is nested in Resource, hence
    /// the using static line, and travels as its number, so renumbering its members changes what a
    /// sent row means.
    /// </summary>
    [ProtoMember(6, Name = "upgradeResourceType", IsRequired = true)]
    public ResourceType upgradeResourceType { get => _upgradeResourceType; set => _upgradeResourceType = value; }

    [ProtoMember(7, Name = "upgradeResource", IsRequired = true)]
    public int upgradeResource { get => _upgradeResource; set => _upgradeResource = value; }

    [ProtoMember(8, Name = "hp", IsRequired = true)]
    public int hp { get => _hp; set => _hp = value; }

    [ProtoMember(9, Name = "upgradeTime", IsRequired = true)]
    public long upgradeTime { get => _upgradeTime; set => _upgradeTime = value; }

    /// <summary>
    /// IsRequired has protobuf-net write the value even at 0, so a level that adds nothing still
    /// sends this field.
    /// </summary>
    [ProtoMember(10, Name = "addGoldMaximum", IsRequired = true)]
    public int addGoldMaximum { get => _addGoldMaximum; set => _addGoldMaximum = value; }

    [ProtoMember(11, Name = "addStoneMaximum", IsRequired = true)]
    public int addStoneMaximum { get => _addStoneMaximum; set => _addStoneMaximum = value; }

    [ProtoMember(12, Name = "addSoulMaximum", IsRequired = true)]
    public int addSoulMaximum { get => _addSoulMaximum; set => _addSoulMaximum = value; }

    [ProtoMember(13, Name = "prefab", IsRequired = true)]
    public string prefab { get => _prefab; set => _prefab = value; }

    [ProtoMember(14, Name = "demolishTime", IsRequired = true)]
    public long demolishTime { get => _demolishTime; set => _demolishTime = value; }

    [ProtoMember(15, Name = "guardCount", IsRequired = true)]
    public int guardCount { get => _guardCount; set => _guardCount = value; }

    [ProtoMember(16, Name = "guardID", IsRequired = true)]
    public long guardID { get => _guardID; set => _guardID = value; }

    [ProtoMember(17, Name = "cost", IsRequired = true)]
    public int cost { get => _cost; set => _cost = value; }

    [ProtoMember(18, Name = "combatStrength", IsRequired = true)]
    public int combatStrength { get => _combatStrength; set => _combatStrength = value; }
}
