using System.Globalization;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.ComputerPlayers.Layout;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// Gives a new computer player what a person of its throne level would have: its name and league, experience,
/// workers, storage part full, its tutorial long done, and an army of the troops it has unlocked.
/// </summary>
public sealed class Outfitter(Estate estate, Random random)
{
    public const string TutorialDone = "99";
    public const int MostWorkers = 5;

    /// <summary>Dresses the estate's game data and answers the troops.</summary>
    public UserHybridData Dress(ComputerPlayerProfile profile)
    {
        var data = estate.GameData;
        data.userName = profile.Name;
        data.trophyQuantity = profile.Trophies;
        data.rank = data.previousRank = estate.Tables.RankFor(profile.Trophies).rank;
        data.tutorialProgress = estate.Tables.Constant(ConstantKeys.TutorialEnd) ?? TutorialDone;
        var assets = estate.Assets;
        assets.exp = Experience(profile.ThroneLevel);
        assets.ownedJewels = 50 + random.Next(350);
        var mostWorkers = int.TryParse(estate.Tables.Constant(ConstantKeys.WorkerMaximum), CultureInfo.InvariantCulture, out var most) ? most : MostWorkers;
        assets.maxSlaves = Math.Min(mostWorkers, 2 + (profile.ThroneLevel - 1) / 2);
        Holdings.Apply(assets, estate.Dungeon, estate.Tables);
        assets.ownedGold = Part(assets.maxGold);
        assets.ownedStones = Part(assets.maxStones);
        assets.ownedSouls = Part(assets.maxSouls);
        return Troops();
    }

    /// <summary>
    /// One demon out on guard, of a level that grows with the throne (two throne levels a demon level), drawn among
    /// the demons the table has.
    /// </summary>
    public GetUserDevilACK Demon(ComputerPlayerProfile profile)
    {
        var answer = new GetUserDevilACK();
        var kinds = estate.Tables.Rows<DevilSetting>().Select(row => row.id).Order().ToList();
        if (kinds.Count == 0)
            return answer;
        var kind = kinds[random.Next(kinds.Count)];
        var top = estate.Tables.Rows<DevilLevelSetting>().Where(row => row.id == kind).Select(row => row.lv).DefaultIfEmpty(1).Max();
        answer.userDevilList.Add(new UserDevil { devilId = kind, level = Math.Clamp(1 + (profile.ThroneLevel - 1) / 2, 1, top), status = DevilStatus.ATTACK });
        return answer;
    }

    /// <summary>Somewhere inside the player level that goes with the throne level.</summary>
    private long Experience(int throneLevel)
    {
        var levels = estate.Tables.Rows<UserLevelSetting>().OrderBy(row => row.lv).ToList();
        if (levels.Count == 0)
            return 0;
        var index = Math.Min(levels.Count - 1, (throneLevel - 1) * 3 + random.Next(3));
        var floor = levels[index].exp;
        var ceiling = index + 1 < levels.Count ? levels[index + 1].exp : floor + 1;
        return floor + (long)(random.NextDouble() * (ceiling - floor));
    }

    private int Part(int maximum) => (int)(maximum * (0.35 + random.NextDouble() * 0.55));

    private UserHybridData Troops()
    {
        var troops = new UserHybridData();
        var kinds = estate.Unlocks.Hybrids().Where(kind => estate.Tables.Hybrid(kind) is { produceTime: > 0 }).ToList();
        foreach (var kind in kinds)
        {
            var top = Math.Min(estate.Tables.Hybrid(kind)!.maxLV, estate.Unlocks.MaxHybridLevel(kind));
            troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = kind, level = BuildPlan.Below(Math.Max(1, top), random) });
        }
        var room = estate.Assets.maxCosts;
        for (var tries = 0; tries < 20 && room > 0 && kinds.Count > 0; tries++)
        {
            var owned = troops.unlockedHybrids[random.Next(troops.unlockedHybrids.Count)];
            var cost = estate.Tables.Hybrid(owned.hybridId)!.cost;
            if (cost <= 0 || cost > room)
                continue;
            var count = Math.Min(room / cost, 1 + random.Next(6));
            if (troops.battleUserHybridList.Find(stack => stack.hybridId == owned.hybridId) is { } stack)
                stack.count += count;
            else
                troops.battleUserHybridList.Add(new UserHybrid { hybridId = owned.hybridId, level = owned.level, count = count });
            room -= count * cost;
        }
        return troops;
    }
}
