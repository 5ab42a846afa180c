using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Unlocks;

/// <summary>
/// A player's unlock records read against the unlock table through the rules the client uses
/// (<see cref="UnlockRules"/>): what they allow, and how events advance them.
/// </summary>
public sealed class UnlockBook
{
    private readonly IReadOnlyList<UnLockSetting> _rows;

    // A question about one kind only needs that kind's rows, which keeps the answers cheap for the layout of a
    // whole dungeon; the rules answer the same over them as over the whole table.
    private readonly Dictionary<long, List<UnLockSetting>> _rowsByReward;

    public UnlockBook(IReadOnlyList<UnLockSetting> rows, List<Achievement> records)
    {
        _rows = rows;
        _rowsByReward = rows.GroupBy(row => row.rewardParam).ToDictionary(group => group.Key, group => group.ToList());
        Records = records;
    }

    public List<Achievement> Records { get; }

    /// <summary>Every group begun at its first stage and nothing unlocked: the records a player starts from.</summary>
    public static UnlockBook Begin(ServerTables tables) => new(tables.Unlocks,
    [
        .. tables.Unlocks.Select(row => row.id).Distinct()
            .Select(group => new Achievement { AchievementGroupID = group, AchievementStage = 1, complete = false }),
    ]);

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
            advanced.AddRange(UnlockRules.Advance(_rows, Records, UnLockType.BuildingLevelUp, kind, reached, openInvasionStage: null));
        return advanced;
    }

    /// <summary>An invasion stage is cleared; answers the stages (chapter, stage) that opens.</summary>
    public List<(long Chapter, int Stage)> ClearInvasionStage(long chapter, int stage)
    {
        var opened = new List<(long, int)>();
        UnlockRules.Advance(_rows, Records, UnLockType.ChallengerInvasionLevelClear, chapter, stage, (toChapter, toStage) => opened.Add((toChapter, (int)toStage)));
        return opened;
    }

    public int BuildCount(long kind) => (int)UnlockRules.BuildUnlockedCount(RowsFor(kind), Records, kind);

    public int MaxBuildLevel(long kind) => MaxLevel(UnLockRewardType.UnLockBuildLV, kind);

    public int MaxHybridLevel(long kind) => MaxLevel(UnLockRewardType.UnLockHybridLV, kind);

    public int MaxDevilLevel(long kind) => MaxLevel(UnLockRewardType.UnLockDevilLV, kind);

    /// <summary>How deep walls may be dug: walls of this level and below.</summary>
    public int DigLevel() => UnlockRules.DemolishWallLevel(RowsFor(UnlockRules.WallBuildingId), Records);

    /// <summary>The troop kinds that may be trained, each once, in unlock order.</summary>
    public IReadOnlyList<long> Hybrids() => [.. UnlockRules.UnlockedHybrids(_rows, Records).Distinct()];

    /// <summary>How many plans of the kind are open; none before the first is unlocked.</summary>
    public int Plans(LayoutType kind) =>
        (int)UnlockRules.Unlocked(_rows, Records, kind == LayoutType.DUNGEON ? UnLockRewardType.UnLockLayoutPlan : UnLockRewardType.UnLockLeagueWarLayoutPlan)
            .Select(row => row.rewardValue).DefaultIfEmpty(0).Max();

    private int MaxLevel(UnLockRewardType rewardType, long id) => (int)UnlockRules.MaxUnlockedLevel(RowsFor(id), Records, rewardType, id);

    private List<UnLockSetting> RowsFor(long rewardParam) => _rowsByReward.GetValueOrDefault(rewardParam) ?? [];
}
