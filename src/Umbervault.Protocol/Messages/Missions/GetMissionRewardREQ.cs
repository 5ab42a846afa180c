/*
 * Names the reward to claim by mission id, mission type and dungeon stage; the three are required
 * fields, so a stage of 0 is sent too.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>Claims the reward of a finished mission or of the daily activity chest.</summary>
[ProtoContract(Name = "GetMissionRewardREQ")]
public class GetMissionRewardREQ : ProtoRecord
{
    private long _missionId;
    /// <summary>
    /// Takes a MissionTypes number; a claim of the activity chest has 4 here and 99 as the mission
    /// id.
    /// </summary>
    private int _missionType;
    private int _dungeonMissionStage;

    [ProtoMember(1, Name = "missionId", IsRequired = true)]
    public long missionId
    {
        get => _missionId;
        set => _missionId = value;
    }

    [ProtoMember(2, Name = "missionType", IsRequired = true)]
    public int missionType
    {
        get => _missionType;
        set => _missionType = value;
    }

    [ProtoMember(3, Name = "dungeonMissionStage", IsRequired = true)]
    public int dungeonMissionStage
    {
        get => _dungeonMissionStage;
        set => _dungeonMissionStage = value;
    }
}
