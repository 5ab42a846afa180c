using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Accounts;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Battle;

/// <summary>
/// The computer players' raids on the people: now and then one of them, close in throne level, tries a player's
/// dungeon and fails against it. The player finds a defence report to avenge, with a replay of the dungeon holding,
/// and a few trophies for the trouble. Nobody under protection or still in the tutorial is raided.
/// </summary>
public static class ComputerRaids
{
    /// <summary>A player is raided at most once in this long.</summary>
    public const long Quiet = 8 * 3600;

    public static int RaidDue(SaveTransaction save, ServerTables tables, long now)
    {
        var raiders = save.Accounts.All().Where(id => save.AccountState.Read(id, ComputerPlayerState.Memo) is not null).ToList();
        if (raiders.Count == 0) return 0;
        int raids = 0;
        string tutorialEnd = tables.Constant(ConstantKeys.TutorialEnd) ?? Outfitter.TutorialDone;
        foreach (var userId in save.Accounts.All())
        {
            if (save.AccountState.Read(userId, ComputerPlayerState.Memo) is not null) continue;
            if (Estate.Load(save, userId, tables) is not { } player || player.ThroneLevel == 0) continue;
            if (player.GameData.tutorialProgress != tutorialEnd || player.GameData.autoProtectFinishedTime > now) continue;
            var rooms = save.AccountState.ReadOrNew(userId, BattleState.Rooms);
            if (rooms.Defences.Count > 0 && BattleReports.Load(save, rooms.Defences[^1]) is { } last && now - last.finishedTime < Quiet) continue;
            var raider = raiders.Select(id => Estate.Load(save, id, tables)).OfType<Estate>()
                .OrderBy(e => Math.Abs(e.ThroneLevel - player.ThroneLevel)).ThenBy(e => e.UserId, StringComparer.Ordinal).FirstOrDefault();
            if (raider is null) continue;
            Raid(save, tables, raider, player, now);
            raids++;
        }
        return raids;
    }

    static void Raid(SaveTransaction save, ServerTables tables, Estate raider, Estate player, long now)
    {
        var sheet = DefenderSheet.Of(save, player, raider.GameData.trophyQuantity);
        var rank = TrophySteps.Row(tables, raider.GameData.rank);
        int lost = -BattleRewards.Trophies(0, sheet.MaxTrophies, sheet.DefenderWinMaxTrophies, rank?.battleLoserTrophyAdditionPercent ?? 0);
        var devils = save.AccountState.ReadOrNew(raider.UserId, DevilState.Devils).userDevilList;
        var army = save.AccountState.ReadOrNew(raider.UserId, ArmyState.Hybrids).battleUserHybridList;
        string roomId = BattleReports.NewRoomId(save, Attacks.RandomFor(player.UserId, now));
        var assets = raider.Assets;
        var side = new PlainReplay.Side(raider.GameData.userName, assets.ownedGold, assets.maxGold, assets.ownedStones, assets.maxStones,
            assets.ownedSouls, assets.maxSouls, devils.FirstOrDefault(), army);
        ReplayStore.Save(save, roomId, raider.UserId,
            PlainReplay.Write(sheet.Info.dungeonDeployList, sheet.Info.decorationList, side, sheet.Info.userDevils.FirstOrDefault(d => d.status == Protocol.Messages.Player.DevilStatus.ATTACK)));
        TrophySteps.Apply(tables, raider.GameData, -lost);
        int rankBefore = player.GameData.rank;
        TrophySteps.Apply(tables, player.GameData, lost);
        Ranking.LeagueNotice.MarkIfMoved(save, player.UserId, player.GameData, rankBefore);
        raider.Store(save);
        player.Store(save);
        var report = new BattleReport
        {
            // The replay's player bar names the defender's guild with its flag, as the raid met them.
            defenderInfo = new DefenderInfo
            {
                userId = player.UserId, userName = player.GameData.userName, rank = player.GameData.rank, guildId = sheet.Info.guildId,
                guildName = sheet.Info.guildName, guildPortraitId = sheet.Info.guildPortraitId,
            },
            attackerId = raider.UserId, createdTime = now - (long)PlainReplay.Length, finishedTime = now, roomId = roomId,
            attackerName = raider.GameData.userName, attackerGuildName = "", revengeFlag = RoomRevengeFlag.CanRevenge,
            attackerOwnTrophies = raider.GameData.trophyQuantity, defenderOwnTrophies = player.GameData.trophyQuantity,
            attackerGainTrophies = lost, defenderGainTrophies = lost, attackerRanks = raider.GameData.rank, attackerExp = raider.Assets.exp,
        };
        // The defence row shows the raider's guild as a visit to the raider does.
        if (ComputerGuilds.Badge(save, raider.GameData.guildId) is { } badge) (report.attackerGuildName, report.attackerGuildPortraitId) = badge;
        // Nothing was put down, so the report lists no demon or troop used, as the replay shows none.
        ReportBook.Keep(save, report, now);
        Remember(save, raider.UserId, rooms => BattleRooms.Add(rooms.Attacks, roomId));
        Remember(save, player.UserId, rooms => BattleRooms.Add(rooms.Defences, roomId));
        var offline = save.AccountState.ReadOrNew(player.UserId, PlayerState.OfflineReports);
        offline.BattleReportDuringOffline.Add(report);
        offline.deltaTrophies += lost;
        save.AccountState.Write(player.UserId, PlayerState.OfflineReports, offline);
    }

    static void Remember(SaveTransaction save, string userId, Action<BattleRooms> add)
    {
        var rooms = save.AccountState.ReadOrNew(userId, BattleState.Rooms);
        add(rooms);
        save.AccountState.Write(userId, BattleState.Rooms, rooms);
    }
}
