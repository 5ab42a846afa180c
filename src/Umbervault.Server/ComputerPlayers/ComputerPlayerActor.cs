using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Army;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// The computer players' turns. Every twenty minutes of the server clock a computer player confirms what has
/// finished, empties its mines, starts an upgrade it can afford within what its throne allows, and trains troops
/// into the room its barracks leaves, all through the same dungeon and army rules as a person's requests. Turns
/// are played when the player is read and by the server's round of turns, for all the time since its last turn,
/// up to a day of them.
/// </summary>
public sealed class ComputerPlayerActor(ServerTables tables)
{
    public const long TurnSeconds = 20 * 60;
    public const int MostTurns = 72;

    /// <summary>Plays the turns that fell due; false when the account is no computer player.</summary>
    public bool CatchUp(SaveTransaction save, string userId, long now)
    {
        if (save.AccountState.Read(userId, ComputerPlayerState.Memo) is not { } memo)
            return false;
        if (now < memo.LastTurn + TurnSeconds || Estate.Load(save, userId, tables) is not { } estate)
            return true;
        var troops = save.AccountState.ReadOrNew(userId, ArmyState.Hybrids);
        var turn = Math.Max(memo.LastTurn + TurnSeconds, now - (MostTurns - 1) * TurnSeconds);
        for (; turn <= now; turn += TurnSeconds)
            Play(estate, troops, new Random(unchecked(memo.Seed * 31 + (int)(turn / TurnSeconds))), turn);
        memo.LastTurn = turn - TurnSeconds;
        estate.Store(save);
        save.AccountState.Write(userId, ArmyState.Hybrids, troops);
        save.AccountState.Write(userId, ComputerPlayerState.Memo, memo);
        return true;
    }

    private static void Play(Estate estate, UserHybridData troops, Random random, long now)
    {
        Training.Settle(estate, troops, now);
        foreach (var state in estate.Dungeon.Buildings.Where(state => state.Status == (int)BuildingStatus.Upgrade && state.EndTime <= now).ToList())
            Upgrades.Confirm(estate, state.BuildingUID, now);
        foreach (var mine in estate.Dungeon.Buildings.Where(state => BuildingIds.IsMine(state.BuildingID)).ToList())
            if (MineWork.Stock(estate, mine, now) > 0)
                MineWork.Collect(estate, mine.BuildingUID, int.MaxValue, now);
        Upgrade(estate, random, now);
        Train(estate, troops, random, now);
    }

    /// <summary>
    /// One of the cheapest upgrades it can pay for. The throne goes up only once everything else stands as high as
    /// the throne allows, as a careful keeper would raise it, so the computer players climb the levels slowly.
    /// </summary>
    private static void Upgrade(Estate estate, Random random, long now)
    {
        var others = estate.Dungeon.Buildings
            .Where(state => state.BuildingID is not (BuildingIds.Throne or BuildingIds.Wall) && state.Status != (int)BuildingStatus.Disable)
            .ToList();
        var candidates = others.Where(state => Upgrades.CanStart(estate, state) == StatusCode.Success).ToList();
        if (others.All(state => Upgrades.CanStart(estate, state) is StatusCode.BuildingMaxLevelReach or StatusCode.ThroneLevelNotEnough))
            candidates.AddRange(estate.Dungeon.Buildings.Where(state => state.BuildingID == BuildingIds.Throne && Upgrades.CanStart(estate, state) == StatusCode.Success));
        var affordable = candidates
            .Select(state => (State: state, Price: estate.Tables.BuildingLevel(state.BuildingID, state.LV + 1)!))
            .Where(choice => Owned(estate.Assets, choice.Price.upgradeResourceType) >= choice.Price.upgradeResource)
            .OrderBy(choice => choice.Price.upgradeResource)
            .Take(3)
            .ToList();
        if (affordable.Count > 0)
            Upgrades.Start(estate, affordable[random.Next(affordable.Count)].State.BuildingUID, now);
    }

    private static void Train(Estate estate, UserHybridData troops, Random random, long now)
    {
        var room = estate.Assets.maxCosts - Training.CostInUse(estate, troops);
        var kinds = estate.Unlocks.Hybrids().Where(kind => estate.Tables.Hybrid(kind) is { produceTime: > 0, cost: > 0 } setting && setting.cost <= room).ToList();
        if (kinds.Count == 0)
            return;
        var kind = kinds[random.Next(kinds.Count)];
        var count = Math.Min(room / estate.Tables.Hybrid(kind)!.cost, 1 + random.Next(5));
        Training.Queue(estate, troops, kind, count, now);
    }

    private static int Owned(UserGameAssets assets, Resource.ResourceType kind) => kind switch
    {
        Resource.ResourceType.Gold => assets.ownedGold,
        Resource.ResourceType.Stone => assets.ownedStones,
        Resource.ResourceType.Soul => assets.ownedSouls,
        _ => int.MaxValue,
    };
}
