/*
 * Carries a decoration row between program and wire as a protobuf-net contract, with plain
 * properties over private fields and no checks of its own. The member numbers identify the values
 * in the binary form, so they must stay put while properties may move. DecorationSettingList
 * gathers the rows.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>One decoration: the slot it decorates and its art.</summary>
[ProtoContract(Name = "DecorationSetting")]
public sealed class DecorationSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// DecorationType has no member for 0, so the field starts at Scene (1); a row read without
    /// member 2 keeps that value.
    /// </summary>
    private DecorationType _type = DecorationType.Scene;
    private bool _isReplace;
    private string _prefab = "";
    private string _iconName = "";
    private long _name;
    private long _description;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "type", IsRequired = true)]
    public DecorationType type { get => _type; set => _type = value; }

    [ProtoMember(3, Name = "isReplace", IsRequired = true)]
    public bool isReplace { get => _isReplace; set => _isReplace = value; }

    [ProtoMember(4, Name = "prefab", IsRequired = true)]
    public string prefab { get => _prefab; set => _prefab = value; }

    [ProtoMember(5, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }

    /// <summary>
    /// Holds a number, as description does, not the display text itself.
    /// </summary>
    [ProtoMember(6, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(7, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }
}
