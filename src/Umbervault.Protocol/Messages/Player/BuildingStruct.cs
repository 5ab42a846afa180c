/*
 * Places one building on a cell and gives its kind, level, stage and timer. Kind, level and both
 * coordinates are required and are written even at 0, so a building at cell 0,0 keeps its position
 * on the wire. The other fields are optional and are dropped when they equal their declared
 * default, which the reader's fresh object must then already hold.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>One building of the dungeon: kind, level, state, cell, timer, rotation, skin and uid.</summary>
[ProtoContract(Name = "BuildingStruct")]
public class BuildingStruct : ProtoRecord
{
    private long _BuildingID;
    private int _LV;
    private BuildingStatus _Status;
    private int _PositionX;
    private int _PositionY;
    private long _EndTime;
    private float _Rotation;
    private int _Skin;
    private int _BuildingUID;

    /// <summary>Sets the declared defaults that differ from zero.</summary>
    public BuildingStruct()
    {
        // Needed because the declared default is 1, not the enum's zero. A building in the Default
        // stage is sent without its status, and the reader keeps what the constructor set; without
        // this line it would read 0, Disable.
        Status = BuildingStatus.Default;
    }

    [ProtoMember(1, Name = "BuildingID", IsRequired = true)]
    public long BuildingID
    {
        get => _BuildingID;
        set => _BuildingID = value;
    }

    [ProtoMember(2, Name = "LV", IsRequired = true)]
    public int LV
    {
        get => _LV;
        set => _LV = value;
    }

    [ProtoMember(3, Name = "Status")]
    [DefaultValue(BuildingStatus.Default)]
    public BuildingStatus Status
    {
        get => _Status;
        set => _Status = value;
    }

    [ProtoMember(4, Name = "PositionX", IsRequired = true)]
    public int PositionX
    {
        get => _PositionX;
        set => _PositionX = value;
    }

    [ProtoMember(5, Name = "PositionY", IsRequired = true)]
    public int PositionY
    {
        get => _PositionY;
        set => _PositionY = value;
    }

    [ProtoMember(6, Name = "EndTime")]
    [DefaultValue(0L)]
    public long EndTime
    {
        get => _EndTime;
        set => _EndTime = value;
    }

    /// <summary>
    /// Compared with 0 before writing, so an unrotated building sends no rotation.
    /// </summary>
    [ProtoMember(7, Name = "Rotation")]
    [DefaultValue(0f)]
    public float Rotation
    {
        get => _Rotation;
        set => _Rotation = value;
    }

    [ProtoMember(8, Name = "Skin")]
    [DefaultValue(0)]
    public int Skin
    {
        get => _Skin;
        set => _Skin = value;
    }

    /// <summary>
    /// Tells this building apart from others with the same BuildingID; 0 is not sent and so looks
    /// the same as no uid.
    /// </summary>
    [ProtoMember(9, Name = "BuildingUID")]
    [DefaultValue(0)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }
}
