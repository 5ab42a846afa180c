using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>One cell of the dungeon grid: <c>PositionX</c> is the column, <c>PositionY</c> the row.</summary>
[ProtoContract(Name = "BuildingPosition")]
public class BuildingPosition : ProtoRecord
{
    private int _PositionX;
    private int _PositionY;

    [ProtoMember(1, Name = "PositionX", IsRequired = true)]
    public int PositionX
    {
        get => _PositionX;
        set => _PositionX = value;
    }

    [ProtoMember(2, Name = "PositionY", IsRequired = true)]
    public int PositionY
    {
        get => _PositionY;
        set => _PositionY = value;
    }
}
