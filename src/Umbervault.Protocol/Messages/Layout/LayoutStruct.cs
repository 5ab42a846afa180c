/*
 * Record for one placed building, sent as a list entry in SetUserDungeonLayoutREQ; its five fields
 * are required, so a zero position, rotation or skin still goes out explicitly.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Placement of one building in a layout plan.</summary>
[ProtoContract(Name = "LayoutStruct")]
public class LayoutStruct : ProtoRecord
{
    private int _BuildingUID;
    private int _PositionX;
    private int _PositionY;
    /// <summary>
    /// A float, while the position is held in whole numbers and can't express a fraction.
    /// </summary>
    private float _Rotation;
    private int _Skin;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }

    [ProtoMember(2, Name = "PositionX", IsRequired = true)]
    public int PositionX
    {
        get => _PositionX;
        set => _PositionX = value;
    }

    [ProtoMember(3, Name = "PositionY", IsRequired = true)]
    public int PositionY
    {
        get => _PositionY;
        set => _PositionY = value;
    }

    /// <summary>
    /// The field number, not the property name, identifies the value in the binary format, so it
    /// has to stay 4.
    /// </summary>
    [ProtoMember(4, Name = "Rotation", IsRequired = true)]
    public float Rotation
    {
        get => _Rotation;
        set => _Rotation = value;
    }

    [ProtoMember(5, Name = "Skin", IsRequired = true)]
    public int Skin
    {
        get => _Skin;
        set => _Skin = value;
    }
}
