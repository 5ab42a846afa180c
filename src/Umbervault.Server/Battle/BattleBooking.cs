using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Accounts;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Guild.Revenge;
using Umbervault.Server.Handlers;
using Umbervault.Server.Quests;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Server.Battle;

/// <summary>
/// Books the end of an attack or a revenge as the client has already shown it: the plunder within what the search
/// offered and the storage holds, the league bonus, experience and trophies by the shared rules, a fallen demon's
/// revival, the lost troops; the defender's loss, trophies and shield; and the report under the battle's room.
/// </summary>
public sealed partial class BattleBooking(RequestContext context)
{
    public sealed record Outcome(List<UserDevil> Devils, UserHybridData Troops, UserGameAssets Assets, string RoomId);

    public Outcome Book(BattleClaim claim, bool revenge)
    {
        var save = context.Save;
        long now = context.Clock.Seconds;
        var underWay = save.AccountState.ReadOrNew(context.UserId, BattleState.UnderWay);
        var army = Barracks.Load(save, context.UserId, context.Tables, now)!;
        var devils = save.AccountState.ReadOrNew(context.UserId, DevilState.Devils);
        if (!underWay.Started)
            return new Outcome(devils.userDevilList, army.Troops, army.Estate.Assets, BattleReports.NewRoomId(save, new Random()));
        // The fight is over: its defender is neither fought nor scouted by this player any more.
        (underWay.Started, underWay.MetAt) = (false, 0);
        save.AccountState.Write(context.UserId, BattleState.UnderWay, underWay);
        var attacker = army.Estate;
        var rankRow = RankRow(attacker.GameData.rank);
        int gold = attacker.Deposit(ResourceType.Gold, Math.Clamp(claim.Gold, 0, underWay.MaxGold));
        int stones = attacker.Deposit(ResourceType.Stone, Math.Clamp(claim.Stones, 0, underWay.MaxStones));
        int souls = attacker.Deposit(ResourceType.Soul, Math.Clamp(claim.Souls, 0, underWay.MaxSouls));
        QuestEvents.Fought(context, attacker, claim.Stars, (gold, stones, souls));
        int rank = attacker.GameData.rank;
        attacker.Deposit(ResourceType.Gold, BattleRewards.LeagueBonus(rank, claim.Stars, claim.Rate, rankRow?.battleGoldReward ?? 0));
        attacker.Deposit(ResourceType.Stone, BattleRewards.LeagueBonus(rank, claim.Stars, claim.Rate, rankRow?.battleStonesReward ?? 0));
        attacker.Deposit(ResourceType.Soul, BattleRewards.LeagueBonus(rank, claim.Stars, claim.Rate, rankRow?.battleSoulsReward ?? 0));
        long exp = BattleRewards.Experience(rankRow?.battleVictoryExp ?? 0, underWay.DefenderThroneLevel, attacker.ThroneLevel, claim.Rate);
        attacker.Assets.exp += exp;
        int trophies = BattleRewards.Trophies(claim.Stars, underWay.MaxTrophies, underWay.DefenderWinMaxTrophies,
            rankRow?.battleLoserTrophyAdditionPercent ?? 0);
        Step(attacker.GameData, trophies);
        Revive(devils.userDevilList, claim.Devils, now);
        LoseTroops(army, claim.Died, now);
        army.Store(save);
        save.AccountState.Write(context.UserId, DevilState.Devils, devils);
        var report = Report(underWay, attacker, claim, (gold, stones, souls), trophies, revenge, now);
        BookDefender(underWay, report, (gold, stones, souls), -trophies, claim.Rate, now);
        if (revenge && Avenges(underWay, attacker.GameData.guildId ?? "")) ReportBook.Change(save, context.UserId, underWay.RevengeRoomId, avenged => avenged.revengeFlag = RoomRevengeFlag.HasBeenRevenged);
        return new Outcome(devils.userDevilList, army.Troops, attacker.Assets, underWay.RoomId);
    }

    /// <summary>
    /// Whether the revenge's battle is the target's raid on this player, or on a guild mate who posted it: a revenge
    /// naming anybody else's battle marks nothing.
    /// </summary>
    bool Avenges(BattleUnderWay underWay, string guild)
    {
        if (BattleReports.Load(context.Save, underWay.RevengeRoomId) is not { } raid || raid.attackerId != underWay.OpponentUserId) return false;
        if (raid.defenderInfo?.userId == context.UserId) return true;
        return guild.Length > 0 && RevengeBoard.Read(context.Save, guild).Posts.Any(post => post.requestRoomId == raid.roomId);
    }

    RankSetting? RankRow(int rank) => TrophySteps.Row(context.Tables, rank);

    void Step(UserGameData data, int change) => TrophySteps.Apply(context.Tables, data, change);

    /// <summary>A demon reported dead revives one revival time from now; one reported alive stays out on attack.</summary>
    void Revive(List<UserDevil> owned, List<UserDevil> reported, long now)
    {
        foreach (var used in reported)
        {
            if (used.status != DevilStatus.DEAD || owned.Find(d => d.devilId == used.devilId) is not { } devil) continue;
            var row = context.Tables.Rows<DevilLevelSetting>().FirstOrDefault(r => r.id == devil.devilId && r.lv == devil.level);
            devil.status = DevilStatus.DEAD;
            devil.finishTime = now + (row?.revivalTime ?? 0);
        }
    }

    /// <summary>The lost troops leave the army, which refills from the waiting troops; kinds it does not hold are ignored.</summary>
    static void LoseTroops(Barracks army, List<UserHybrid> died, long now)
    {
        var battle = army.Troops.battleUserHybridList;
        foreach (var lost in died)
            if (battle.Find(h => h.hybridId == lost.hybridId) is { } entry) entry.count -= Math.Max(0, lost.count);
        battle.RemoveAll(h => h.count < 1);
        Training.Settle(army.Estate, army.Troops, now);
    }
}
