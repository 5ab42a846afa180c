/*
 * Describes one mine level by grid size and three vein counts, as a row of
 * GuildMineDistributionSettingList. It places no veins and only stores the numbers for code that
 * lays out the grid.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The size of the guild mine's dig grid at a level and how many veins of each level it hides.</summary>
[ProtoContract(Name = "GuildMineDistributionSetting")]
public sealed class GuildMineDistributionSetting : ProtoRecord
{
    private int _lv;
    private int _size;
    /// <summary>
    /// One field per vein level, so the level is part of the member name and not data; a fourth
    /// vein level would need a new member with number 6.
    /// </summary>
    private int _mineralVeinslv1Count;
    private int _mineralVeinslv2Count;
    private int _mineralVeinslv3Count;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "size", IsRequired = true)]
    public int size { get => _size; set => _size = value; }

    [ProtoMember(3, Name = "mineralVeinslv1Count", IsRequired = true)]
    public int mineralVeinslv1Count { get => _mineralVeinslv1Count; set => _mineralVeinslv1Count = value; }

    [ProtoMember(4, Name = "mineralVeinslv2Count", IsRequired = true)]
    public int mineralVeinslv2Count { get => _mineralVeinslv2Count; set => _mineralVeinslv2Count = value; }

    [ProtoMember(5, Name = "mineralVeinslv3Count", IsRequired = true)]
    public int mineralVeinslv3Count { get => _mineralVeinslv3Count; set => _mineralVeinslv3Count = value; }
}
