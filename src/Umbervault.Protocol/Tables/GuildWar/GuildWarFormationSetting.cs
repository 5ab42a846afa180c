/*
 * Describes one formation as a row of GuildWarFormationSettingList: five section shares plus the
 * names of two templates. The section number is part of the member name, so code that divides a
 * guild must read section1Proportion to section5Proportion one by one. Nothing here loads a
 * template or turns a share into a head count.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>One guild-war formation: the share of each of its five sections and its map and panel templates.</summary>
[ProtoContract(Name = "GuildWarFormationSetting")]
public sealed class GuildWarFormationSetting : ProtoRecord
{
    private int _id;
    /// <summary>
    /// Whole-number shares kept as given; the class does not require the five to reach a set total,
    /// so their scale comes from the table data.
    /// </summary>
    private int _section1Proportion;
    private int _section2Proportion;
    private int _section3Proportion;
    private int _section4Proportion;
    private int _section5Proportion;
    /// <summary>
    /// Kept apart from uiPrefab, so one formation can change its map without changing its panel.
    /// </summary>
    private string _mapPrefab = "";
    private string _uiPrefab = "";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public int id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "section1Proportion", IsRequired = true)]
    public int section1Proportion { get => _section1Proportion; set => _section1Proportion = value; }

    [ProtoMember(3, Name = "section2Proportion", IsRequired = true)]
    public int section2Proportion { get => _section2Proportion; set => _section2Proportion = value; }

    [ProtoMember(4, Name = "section3Proportion", IsRequired = true)]
    public int section3Proportion { get => _section3Proportion; set => _section3Proportion = value; }

    [ProtoMember(5, Name = "section4Proportion", IsRequired = true)]
    public int section4Proportion { get => _section4Proportion; set => _section4Proportion = value; }

    [ProtoMember(6, Name = "section5Proportion", IsRequired = true)]
    public int section5Proportion { get => _section5Proportion; set => _section5Proportion = value; }

    [ProtoMember(7, Name = "mapPrefab", IsRequired = true)]
    public string mapPrefab { get => _mapPrefab; set => _mapPrefab = value; }

    [ProtoMember(8, Name = "uiPrefab", IsRequired = true)]
    public string uiPrefab { get => _uiPrefab; set => _uiPrefab = value; }
}
