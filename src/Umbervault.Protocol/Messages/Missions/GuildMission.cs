/*
 * Describes a guild mission by id, status and goal time, required fields that are written even at
 * zero.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>State of one timed guild mission.</summary>
[ProtoContract(Name = "GuildMission")]
public class GuildMission : ProtoRecord
{
    private long _missionId;
    /// <summary>
    /// Read through MissionStates: 1 runs until the goal time, 2 has its reward waiting, above 2 is
    /// claimed.
    /// </summary>
    private int _status;
    private long _goalTime;

    [ProtoMember(1, Name = "missionId", IsRequired = true)]
    public long missionId
    {
        get => _missionId;
        set => _missionId = value;
    }

    [ProtoMember(2, Name = "status", IsRequired = true)]
    public int status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(3, Name = "goalTime", IsRequired = true)]
    public long goalTime
    {
        get => _goalTime;
        set => _goalTime = value;
    }
}
