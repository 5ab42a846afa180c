/*
 * Carries a mission id, a stage, a state and a progress value as four protobuf fields, each marked
 * required so that a zero is written out too.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>Progress of one stage of a dungeon mission.</summary>
[ProtoContract(Name = "DungeonMission")]
public class DungeonMission : ProtoRecord
{
    private long _missionId;
    private int _stage;
    /// <summary>
    /// Read through MissionStates: 1 is not yet done, 2 has its reward waiting, 3 or more is
    /// claimed.
    /// </summary>
    private int _status;
    private int _valueProgress;

    [ProtoMember(1, Name = "missionId", IsRequired = true)]
    public long missionId
    {
        get => _missionId;
        set => _missionId = value;
    }

    [ProtoMember(2, Name = "stage", IsRequired = true)]
    public int stage
    {
        get => _stage;
        set => _stage = value;
    }

    [ProtoMember(3, Name = "status", IsRequired = true)]
    public int status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(4, Name = "valueProgress", IsRequired = true)]
    public int valueProgress
    {
        get => _valueProgress;
        set => _valueProgress = value;
    }
}
