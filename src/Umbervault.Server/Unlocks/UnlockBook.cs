using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Unlocks;

/// <summary>A player's unlock records read against the unlock table: what they allow, and how events advance them.</summary>
public sealed class UnlockBook(IReadOnlyList<UnLockSetting> rows, List<Achievement> records)
{
    // Every answer reads the unlocked rows of one reward type; they change only when an event advances a record.
    private readonly Dictionary<UnLockRewardType, List<UnLockSetting>> _unlocked = new();

    public List<Achievement> Records { get; } = records;

    /// <summary>Every group begun and nothing unlocked.</summary>
    public static UnlockBook Begin(ServerTables tables) => new(tables.Unlocks, UnlockProgress.Begin(tables.Unlocks));

    /// <summary>
    /// The records a dungeon has earned: every level of every building it owns, walls at the levels they stand at,
    /// reached in turn. Locked mines have reached nothing yet.
    /// </summary>
    public static UnlockBook FromDungeon(DungeonSave dungeon, ServerTables tables)
    {
        var book = Begin(tables);
        var reached = dungeon.Buildings
            .Where(state => state.BuildingID != BuildingIds.Wall && state.Status != (int)BuildingStatus.Disable)
            .Select(state => (Kind: state.BuildingID, Level: state.LV))
            .Concat(WallStates.LevelsInUse(dungeon).Select(level => (Kind: BuildingIds.Wall, Level: level)));
        foreach (var (kind, level) in reached.OrderBy(pair => pair.Kind != BuildingIds.Throne).ThenBy(pair => pair.Kind).ThenBy(pair => pair.Level))
            book.Reach(kind, level);
        return book;
    }

    /// <summary>A building kind has reached every level up to <paramref name="level"/>; answers the rows that advanced.</summary>
    public List<UnLockSetting> Reach(long kind, int level)
    {
        var advanced = new List<UnLockSetting>();
        for (var reached = 1; reached <= level; reached++)
            advanced.AddRange(UnlockProgress.Advance(rows, Records, UnLockType.BuildingLevelUp, kind, reached));
        if (advanced.Count > 0)
            _unlocked.Clear();
        return advanced;
    }

    public int BuildCount(long kind) => (int)UnlockProgress.BuildCount(Unlocked(UnLockRewardType.UnLockBuild), kind);

    public int MaxBuildLevel(long kind) => MaxLevel(UnLockRewardType.UnLockBuildLV, kind);

    public int MaxHybridLevel(long kind) => MaxLevel(UnLockRewardType.UnLockHybridLV, kind);

    public int MaxDevilLevel(long kind) => MaxLevel(UnLockRewardType.UnLockDevilLV, kind);

    /// <summary>How deep walls may be dug: walls of this level and below.</summary>
    public int DigLevel() => MaxLevel(UnLockRewardType.UnLockDemolishWallLV, BuildingIds.Wall);

    /// <summary>The troop kinds that may be trained, each once, in unlock order.</summary>
    public IReadOnlyList<long> Hybrids() => [.. Unlocked(UnLockRewardType.UnLockHybrid).Select(row => row.rewardParam).Distinct()];

    /// <summary>How many plans of the kind are open; none before the first is unlocked.</summary>
    public int Plans(LayoutType kind) =>
        (int)Unlocked(kind == LayoutType.DUNGEON ? UnLockRewardType.UnLockLayoutPlan : UnLockRewardType.UnLockLeagueWarLayoutPlan)
            .Select(row => row.rewardValue).DefaultIfEmpty(0).Max();

    private int MaxLevel(UnLockRewardType rewardType, long id) => (int)UnlockProgress.MaxLevel(Unlocked(rewardType), id);

    private List<UnLockSetting> Unlocked(UnLockRewardType rewardType)
    {
        if (!_unlocked.TryGetValue(rewardType, out var unlocked))
            _unlocked[rewardType] = unlocked = [.. UnlockProgress.Unlocked(rows, Records, rewardType)];
        return unlocked;
    }
}
