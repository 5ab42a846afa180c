using ProtoBuf;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>State of one placed building without its place; joined by <c>BuildingUID</c> with the layout slot of the same number into a <c>BuildingStruct</c>.</summary>
[ProtoContract(Name = "Architecture")]
public class Architecture : ProtoRecord
{
    private int _BuildingUID;
    private long _BuildingID;
    private int _LV;
    private int _Status;
    private long _EndTime;

    [ProtoMember(1, Name = "BuildingUID", IsRequired = true)]
    public int BuildingUID
    {
        get => _BuildingUID;
        set => _BuildingUID = value;
    }

    [ProtoMember(2, Name = "BuildingID", IsRequired = true)]
    public long BuildingID
    {
        get => _BuildingID;
        set => _BuildingID = value;
    }

    [ProtoMember(3, Name = "LV", IsRequired = true)]
    public int LV
    {
        get => _LV;
        set => _LV = value;
    }

    [ProtoMember(4, Name = "Status", IsRequired = true)]
    public int Status
    {
        get => _Status;
        set => _Status = value;
    }

    [ProtoMember(5, Name = "EndTime", IsRequired = true)]
    public long EndTime
    {
        get => _EndTime;
        set => _EndTime = value;
    }
}
