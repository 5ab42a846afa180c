using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The eight mines every dungeon holds, at rows and columns 2, 18 and 34, which sorts them into the eight
/// directions around the throne. How many of each kind is what the tables let a new throne have.
/// </summary>
public static class MineLayout
{
    public const int Size = 3;
    public const int Count = 8;

    /// <summary>The corner cells, going round the throne, so that neighbouring places get different kinds.</summary>
    public static readonly IReadOnlyList<Cell> Places =
    [
        new(2, 2), new(2, 18), new(2, 34), new(18, 34), new(34, 34), new(34, 18), new(34, 2), new(18, 2),
    ];

    private static readonly long[] Kinds = [BuildingIds.GoldMine, BuildingIds.StoneMine, BuildingIds.SoulMine];

    /// <summary>Each place with its kind, dealt round-robin in the counts the first throne level allows.</summary>
    public static IReadOnlyList<(Cell Place, long Kind)> Assign(ServerTables tables)
    {
        var unlocks = UnlockBook.Begin(tables);
        unlocks.Reach(BuildingIds.Throne, 1);
        var left = Kinds.ToDictionary(kind => kind, unlocks.BuildCount);
        if (left.Values.Sum() != Count)
            throw new GameTablesException(
                $"The unlock table ({tables.Source}) lets a new throne have {left.Values.Sum()} mines; every dungeon holds {Count}.");
        var assigned = new List<(Cell, long)>();
        var next = 0;
        foreach (var place in Places)
        {
            while (left[Kinds[next % Kinds.Length]] == 0)
                next++;
            var kind = Kinds[next++ % Kinds.Length];
            left[kind]--;
            assigned.Add((place, kind));
        }
        return assigned;
    }

    public static bool Covers(Cell place, Cell cell) => cell.IsInside(place, new Cell(place.Row + Size - 1, place.Col + Size - 1));
}
