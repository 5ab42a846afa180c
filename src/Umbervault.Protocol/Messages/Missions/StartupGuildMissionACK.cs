/*
 * Returns the mission lists, reset time and daily activity after a guild mission was started, with
 * tags 1 to 6 matching GetUserMissionACK in number and type. The three notify flags of that answer
 * have no counterpart here, so waiting marks can't be read from this one. A change to a shared
 * field has to be made in both classes to keep them aligned.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>The missions after starting a guild mission; same tags as the first six of the missions answer.</summary>
[ProtoContract(Name = "StartupGuildMissionACK")]
public class StartupGuildMissionACK : ProtoRecord
{
    private long _resetTime;
    private int _dailyActivityPoint;
    private readonly List<DailyMission> _missionList = new();
    private readonly List<DungeonMission> _dungeonMission = new();
    private readonly List<GuildMission> _guildMission = new();
    /// <summary>
    /// Follows MissionStates like the field of the same name in GetUserMissionACK.
    /// </summary>
    private int _dailyActivityStatus;

    [ProtoMember(1, Name = "resetTime", IsRequired = true)]
    public long resetTime
    {
        get => _resetTime;
        set => _resetTime = value;
    }

    [ProtoMember(2, Name = "dailyActivityPoint", IsRequired = true)]
    public int dailyActivityPoint
    {
        get => _dailyActivityPoint;
        set => _dailyActivityPoint = value;
    }

    [ProtoMember(3, Name = "missionList")]
    public List<DailyMission> missionList => _missionList;

    [ProtoMember(4, Name = "dungeonMission")]
    public List<DungeonMission> dungeonMission => _dungeonMission;

    [ProtoMember(5, Name = "guildMission")]
    public List<GuildMission> guildMission => _guildMission;

    [ProtoMember(6, Name = "dailyActivityStatus", IsRequired = true)]
    public int dailyActivityStatus
    {
        get => _dailyActivityStatus;
        set => _dailyActivityStatus = value;
    }
}
