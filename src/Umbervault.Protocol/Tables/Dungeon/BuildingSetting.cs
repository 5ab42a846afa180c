/*
 * Carries one building kind as a protocol-buffers message whose fields are matched by the numbers
 * 1 to 9, so those must stay the same on both ends; the properties store what they are given,
 * unchecked.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>One building kind: footprint, highest level (-1 when not open), whether it is buildable and how attackers rank it.</summary>
[ProtoContract(Name = "BuildingSetting")]
public sealed class BuildingSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// The one field with a non-zero start: a message without field 2 reads as Building. IsRequired
    /// keeps a zero value from being left out and turning into Building at the reader.
    /// </summary>
    private BuildingType _type = BuildingType.Building;
    private AIPreferenceType _searchPreference;
    private long _name;
    private long _description;
    private int _width;
    private int _height;
    private int _maxLV;
    private bool _isCanBuild;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "type", IsRequired = true)]
    public BuildingType type { get => _type; set => _type = value; }

    [ProtoMember(3, Name = "searchPreference", IsRequired = true)]
    public AIPreferenceType searchPreference { get => _searchPreference; set => _searchPreference = value; }

    /// <summary>
    /// A number, not text, so it cannot be displayed as it stands.
    /// </summary>
    [ProtoMember(4, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(5, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }

    [ProtoMember(6, Name = "width", IsRequired = true)]
    public int width { get => _width; set => _width = value; }

    [ProtoMember(7, Name = "height", IsRequired = true)]
    public int height { get => _height; set => _height = value; }

    /// <summary>
    /// Check for -1 before using this as a count or index; a new object starts at 0, not -1.
    /// </summary>
    [ProtoMember(8, Name = "maxLV", IsRequired = true)]
    public int maxLV { get => _maxLV; set => _maxLV = value; }

    [ProtoMember(9, Name = "isCanBuild", IsRequired = true)]
    public bool isCanBuild { get => _isCanBuild; set => _isCanBuild = value; }
}
