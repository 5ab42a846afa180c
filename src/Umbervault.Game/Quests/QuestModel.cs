/*
 * Looks up quests in the player's store and their rows in the static tables. It keeps no quest
 * data of its own: each call reads UserData or StaticTableData afresh, so results follow whatever
 * these hold at that moment.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Quests;

/// <summary>Read access to the player's quest store and the quest tables.</summary>
public sealed partial class QuestModel : SingletonInstanceBase
{
    static QuestModel? _instance;

    public static QuestModel Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<QuestModel>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>
    /// Goes through the field, not Instance, so that releasing a model never used does not create
    /// one first.
    /// </summary>
    public static void Release() => _instance?.UnloadSingleton();

    public GetUserMissionACK userQuestData => UserData.instance.userMissionData;

    public List<DailyMission> dailyQuestList => userQuestData.missionList;

    /// <summary>
    /// A dungeon quest is identified by id and stage together; the id alone could find another
    /// stage of the same mission. Null when the store has no match.
    /// </summary>
    public DungeonMission? GetNormalFormat(long id, int stage) => userQuestData.dungeonMission.Find(q => q.missionId == id && q.stage == stage);

    public DailyMission? GetDailyFormat(long id) => userQuestData.missionList.Find(q => q.missionId == id);

    public GuildMission? GetGuildFormat(long id) => userQuestData.guildMission.Find(q => q.missionId == id);

    public DailyMissionSetting? GetDailyData(long id) => StaticTableData.instance.GetDailyMissionSetting(id);

    public GuildMissionSetting? GetGuildData(long id) => StaticTableData.instance.GetGuildMissionSetting(id);
}
