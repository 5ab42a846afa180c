/*
 * Progress record for one mission, with times set against a goal; its five fields are required, so
 * a mission not yet begun still arrives with explicit zeros.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>Progress of one daily mission and the activity it adds.</summary>
[ProtoContract(Name = "DailyMission")]
public class DailyMission : ProtoRecord
{
    /// <summary>
    /// A long, unlike the other fields, so don't narrow it to int when using it as a key.
    /// </summary>
    private long _missionId;
    private int _times;
    private int _goal;
    private int _status;
    private int _activityPoint;

    [ProtoMember(1, Name = "missionId", IsRequired = true)]
    public long missionId
    {
        get => _missionId;
        set => _missionId = value;
    }

    [ProtoMember(2, Name = "times", IsRequired = true)]
    public int times
    {
        get => _times;
        set => _times = value;
    }

    [ProtoMember(3, Name = "goal", IsRequired = true)]
    public int goal
    {
        get => _goal;
        set => _goal = value;
    }

    /// <summary>
    /// A plain int rather than an enum, so the type sets no limit on the states that can arrive.
    /// </summary>
    [ProtoMember(4, Name = "status", IsRequired = true)]
    public int status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(5, Name = "activityPoint", IsRequired = true)]
    public int activityPoint
    {
        get => _activityPoint;
        set => _activityPoint = value;
    }
}
