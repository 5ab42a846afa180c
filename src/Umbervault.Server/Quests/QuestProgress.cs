using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Army;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Invasion;
using Umbervault.Server.Save;

namespace Umbervault.Server.Quests;

/// <summary>
/// How far a player has got on a dungeon quest goal, read from what the player owns now: buildings and their
/// levels, demons, troop levels, the player's level and league, the invasion stages won, the tutorial, the guild and
/// a bound account; goals that count events (battles, stars, plunder, collections, days) read their running totals.
/// </summary>
public static class QuestProgress
{
    public const string TutorialDone = "99";

    public static long Count(MissionSetting row, Estate estate, SaveTransaction save)
    {
        var buildings = estate.Dungeon.Buildings;
        return row.missionType switch
        {
            MissionType.ConstructBuilding => buildings.Count(b => b.BuildingID == row.param && b.LV >= 1),
            MissionType.BuildingLevelUp => buildings.Where(b => b.BuildingID == row.param).Select(b => (long)b.LV).DefaultIfEmpty(0).Max(),
            MissionType.SummonDevil => Devils(save, estate.UserId).Count(d => d.level >= 1 && (row.param == 0 || d.devilId == row.param)),
            MissionType.DevilLevelUp => Devils(save, estate.UserId).Where(d => d.devilId == row.param).Select(d => (long)d.level).DefaultIfEmpty(0).Max(),
            MissionType.HybridLevelUp => save.AccountState.ReadOrNew(estate.UserId, ArmyState.Hybrids).unlockedHybrids
                .Where(h => h.hybridId == row.param).Select(h => (long)h.level).DefaultIfEmpty(0).Max(),
            MissionType.RankLevelUp => Level(estate),
            MissionType.FinishTotutail => IsTutorialDone(estate) ? 1 : 0,
            MissionType.JoinOrCreateGuild => string.IsNullOrEmpty(estate.GameData.guildId) ? 0 : 1,
            MissionType.RankUp => estate.GameData.rank,
            MissionType.BravesIncursion => save.AccountState.ReadOrNew(estate.UserId, InvasionState.Records).challengerInvasionRecord.Count(r => r.evaluation > 0),
            MissionType.AccountBinding => save.Bindings.BindingOf(estate.UserId) is null ? 0 : 1,
            MissionType.UnLockBuilding => estate.Unlocks.BuildCount(row.param) > 0 ? 1 : 0,
            _ => save.AccountState.ReadOrNew(estate.UserId, QuestState.Tally).Of(row.missionType),
        };
    }

    static List<Protocol.Messages.Player.UserDevil> Devils(SaveTransaction save, string userId) =>
        save.AccountState.ReadOrNew(userId, DevilState.Devils).userDevilList;

    /// <summary>The player's level: the highest whose experience the player has reached.</summary>
    public static int Level(Estate estate)
    {
        long exp = estate.Assets.exp;
        return estate.Tables.Rows<UserLevelSetting>().Where(row => row.exp <= exp).Select(row => row.lv).DefaultIfEmpty(1).Max();
    }

    static bool IsTutorialDone(Estate estate) =>
        estate.GameData.tutorialProgress is { } progress && (progress == TutorialDone || progress == "98" || progress == estate.Tables.Constant(ConstantKeys.TutorialEnd));
}
