/*
 * Gathers daily, dungeon and guild missions in one protobuf answer, next to the daily activity and
 * three notify flags. The lists are created with the object and have no setter, so a sender and
 * the deserializer both fill them in place. The scalars are marked required and go out even at
 * zero or false, while an empty list puts nothing on the wire.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Missions;

/// <summary>The player's missions with the daily activity, the next reset and the waiting marks of each kind.</summary>
[ProtoContract(Name = "GetUserMissionACK")]
public class GetUserMissionACK : ProtoRecord
{
    private long _resetTime;
    private int _dailyActivityPoint;
    private readonly List<DailyMission> _missionList = new();
    private readonly List<DungeonMission> _dungeonMission = new();
    private readonly List<GuildMission> _guildMission = new();
    /// <summary>
    /// State of the activity chest, read through MissionStates: 2 means its reward waits, above 2
    /// it is claimed.
    /// </summary>
    private int _dailyActivityStatus;
    /// <summary>
    /// The notify flags are plain stored values; nothing here derives them from the statuses in the
    /// lists, so whoever fills the message sets them.
    /// </summary>
    private bool _dungeonMissionNotify;
    private bool _dailyMissionNotify;
    private bool _guildMissionNotify;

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

    [ProtoMember(7, Name = "dungeonMissionNotify", IsRequired = true)]
    public bool dungeonMissionNotify
    {
        get => _dungeonMissionNotify;
        set => _dungeonMissionNotify = value;
    }

    [ProtoMember(8, Name = "dailyMissionNotify", IsRequired = true)]
    public bool dailyMissionNotify
    {
        get => _dailyMissionNotify;
        set => _dailyMissionNotify = value;
    }

    [ProtoMember(9, Name = "guildMissionNotify", IsRequired = true)]
    public bool guildMissionNotify
    {
        get => _guildMissionNotify;
        set => _guildMissionNotify = value;
    }
}
