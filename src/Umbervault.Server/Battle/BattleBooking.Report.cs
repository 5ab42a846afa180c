using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Server.Battle;

// The battle's report, and what the defender loses and gains.
public sealed partial class BattleBooking
{
    BattleReport Report(BattleUnderWay underWay, Estate attacker, BattleClaim claim, (int gold, int stones, int souls) plunder,
        int trophies, bool revenge, long now)
    {
        var defender = Estate.Load(context.Save, underWay.OpponentUserId, context.Tables);
        var guild = Ranking.ComputerGuilds.Find(context.Save, defender?.GameData.guildId ?? "");
        var report = new BattleReport
        {
            defenderInfo = new DefenderInfo
            {
                userId = underWay.OpponentUserId, userName = defender?.GameData.userName ?? "", rank = defender?.GameData.rank ?? 0,
                // The replay's player bar shows the defender's guild beside the name.
                guildId = defender?.GameData.guildId ?? "", guildName = guild?.Name ?? "", guildPortraitId = guild?.Flag ?? 0,
            },
            attackerId = attacker.UserId, createdTime = underWay.StartedAt, finishedTime = now,
            damageRate = claim.Rate, damageStar = claim.Stars, roomId = underWay.RoomId,
            attackerGainedGold = plunder.gold, attackerGainedStones = plunder.stones, attackerGainedSouls = plunder.souls,
            attackerName = attacker.GameData.userName, attackerGuildName = "",
            // A revenge cannot be avenged in turn; the computer players take no revenge, but the player's raids on them stay marked.
            revengeFlag = revenge ? RoomRevengeFlag.UnableRevenged : RoomRevengeFlag.CanRevenge,
            attackerOwnTrophies = attacker.GameData.trophyQuantity, defenderOwnTrophies = defender?.GameData.trophyQuantity ?? 0,
            attackerGainTrophies = Math.Abs(trophies), defenderGainTrophies = Math.Abs(trophies),
            // The report's rows show the attacker's level, so it carries the attacker's experience, not the battle's share.
            attackerRanks = attacker.GameData.rank, attackerExp = attacker.Assets.exp,
        };
        // The defender's defence row and a guild revenge posted from it name the attacker's guild with its flag.
        if (ComputerGuilds.Badge(context.Save, attacker.GameData.guildId) is { } badge) (report.attackerGuildName, report.attackerGuildPortraitId) = badge;
        report.usedDevil.AddRange(claim.Devils);
        report.usedUserHybrid.AddRange(claim.Died);
        ReportBook.Keep(context.Save, report, now);
        var rooms = context.Save.AccountState.ReadOrNew(attacker.UserId, BattleState.Rooms);
        BattleRooms.Add(rooms.Attacks, report.roomId);
        context.Save.AccountState.Write(attacker.UserId, BattleState.Rooms, rooms);
        return report;
    }

    /// <summary>The defender loses the plunder, takes the trophies the attacker lost (or gives those it won) and earns a shield by the rate.</summary>
    void BookDefender(BattleUnderWay underWay, BattleReport report, (int gold, int stones, int souls) plunder, int trophies, int rate, long now)
    {
        var save = context.Save;
        if (Estate.Load(save, underWay.OpponentUserId, context.Tables) is not { } defender) return;
        defender.PayUpTo(ResourceType.Gold, plunder.gold);
        defender.PayUpTo(ResourceType.Stone, plunder.stones);
        defender.PayUpTo(ResourceType.Soul, plunder.souls);
        int rankBefore = defender.GameData.rank;
        Step(defender.GameData, trophies);
        Ranking.LeagueNotice.MarkIfMoved(save, defender.UserId, defender.GameData, rankBefore);
        long shield = Shields.For(context.Tables, rate);
        if (shield > 0) defender.GameData.autoProtectFinishedTime = Math.Max(defender.GameData.autoProtectFinishedTime, now + shield);
        defender.Store(save);
        var rooms = save.AccountState.ReadOrNew(defender.UserId, BattleState.Rooms);
        BattleRooms.Add(rooms.Defences, report.roomId);
        save.AccountState.Write(defender.UserId, BattleState.Rooms, rooms);
        if (save.AccountState.Read(defender.UserId, ComputerPlayerState.Memo) is not null) return;
        var offline = save.AccountState.ReadOrNew(defender.UserId, PlayerState.OfflineReports);
        offline.BattleReportDuringOffline.Add(report);
        offline.deltaTrophies += trophies;
        save.AccountState.Write(defender.UserId, PlayerState.OfflineReports, offline);
    }
}
