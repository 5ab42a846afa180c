/*
 * Describes one quest as a flat row of GuildMissionSettingList: the guild level it asks for, its
 * time, four item rewards and the experience it gives. Each reward is an ID and a Count in
 * separate members, so code that pays out must read them in pairs by slot number. The row neither
 * checks the guild level nor grants anything.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>One timed guild quest and its rewards.</summary>
[ProtoContract(Name = "GuildMissionSetting")]
public sealed class GuildMissionSetting : ProtoRecord
{
    private long _id;
    private int _requireGuildLevel;
    /// <summary>
    /// A whole number whose unit is not set by this class.
    /// </summary>
    private long _time;
    /// <summary>
    /// Slots are numbered members instead of a repeated list, so a written row carries four pairs,
    /// even where an ID or Count is 0.
    /// </summary>
    private long _item1ID;
    private int _item1Count;
    private long _item2ID;
    private int _item2Count;
    private long _item3ID;
    private int _item3Count;
    private long _item4ID;
    private int _item4Count;
    private long _expGet;
    private long _name;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "requireGuildLevel", IsRequired = true)]
    public int requireGuildLevel { get => _requireGuildLevel; set => _requireGuildLevel = value; }

    [ProtoMember(3, Name = "time", IsRequired = true)]
    public long time { get => _time; set => _time = value; }

    [ProtoMember(4, Name = "item1ID", IsRequired = true)]
    public long item1ID { get => _item1ID; set => _item1ID = value; }

    [ProtoMember(5, Name = "item1Count", IsRequired = true)]
    public int item1Count { get => _item1Count; set => _item1Count = value; }

    [ProtoMember(6, Name = "item2ID", IsRequired = true)]
    public long item2ID { get => _item2ID; set => _item2ID = value; }

    [ProtoMember(7, Name = "item2Count", IsRequired = true)]
    public int item2Count { get => _item2Count; set => _item2Count = value; }

    [ProtoMember(8, Name = "item3ID", IsRequired = true)]
    public long item3ID { get => _item3ID; set => _item3ID = value; }

    [ProtoMember(9, Name = "item3Count", IsRequired = true)]
    public int item3Count { get => _item3Count; set => _item3Count = value; }

    [ProtoMember(10, Name = "item4ID", IsRequired = true)]
    public long item4ID { get => _item4ID; set => _item4ID = value; }

    [ProtoMember(11, Name = "item4Count", IsRequired = true)]
    public int item4Count { get => _item4Count; set => _item4Count = value; }

    /// <summary>
    /// A fifth item slot would have to take numbers from 14 on, since 12 and 13 are held by expGet
    /// and name.
    /// </summary>
    [ProtoMember(12, Name = "expGet", IsRequired = true)]
    public long expGet { get => _expGet; set => _expGet = value; }

    [ProtoMember(13, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }
}
