/*
 * Holds a shield row for protobuf-net, with its name and description as numbers and its icon as a
 * string. ShieldSettingList carries the rows in table order.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>One shield against attacks and its duration in seconds.</summary>
[ProtoContract(Name = "ShieldSetting")]
public sealed class ShieldSetting : ProtoRecord
{
    private long _id;
    private long _time;
    private long _name;
    private long _description;
    private string _iconName = "";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    /// <summary>
    /// Counted in seconds, so a one-hour shield holds 3600; convert before mixing it with
    /// millisecond times.
    /// </summary>
    [ProtoMember(2, Name = "time", IsRequired = true)]
    public long time { get => _time; set => _time = value; }

    [ProtoMember(3, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(4, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }

    /// <summary>
    /// Starts empty instead of null, because protobuf-net leaves a null string out of the message.
    /// </summary>
    [ProtoMember(5, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }
}
