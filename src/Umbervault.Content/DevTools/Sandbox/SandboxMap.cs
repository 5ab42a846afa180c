namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The sandbox's 39 by 39 dungeon: nine halls on a three by three plan, joined by bent corridors, with rock
/// pillars standing in the halls for the walkers to go round, and two cells of rock all round the edge. Every dug
/// cell can reach every other. Cells are indexed row × 39 + column, as the path finder's nodes are.
/// </summary>
public sealed class SandboxMap
{
    public const int Size = 39;
    const int Border = 2;
    static readonly int[] HallCentres = [7, 19, 31];

    readonly bool[] rock = new bool[Size * Size];

    public SandboxMap(int seed)
    {
        var random = new Random(seed);
        Array.Fill(rock, true);
        foreach (var row in HallCentres)
            foreach (var col in HallCentres)
            {
                var centre = row == 19 && col == 19;
                int halfWidth = centre ? 5 : random.Next(2, 5), halfDepth = centre ? 4 : random.Next(2, 5);
                Dig(row - halfDepth, col - halfWidth, row + halfDepth, col + halfWidth);
            }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 2; j++)
            {
                Corridor(random, HallCentres[i], HallCentres[j], HallCentres[i], HallCentres[j + 1]);
                Corridor(random, HallCentres[j], HallCentres[i], HallCentres[j + 1], HallCentres[i]);
            }
        PlacePillars(random);
        DugCells = [.. Enumerable.Range(0, Size * Size).Where(i => !rock[i])];
    }

    /// <summary>The middle of the central hall, kept clear for the counting zone.</summary>
    public static (int Row, int Column) ZoneCentre => (19, 19);

    /// <summary>A rock cell on the central hall's south wall, where the turret stands guard.</summary>
    public (int Row, int Column) TurretCell { get; private set; }

    public IReadOnlyList<int> DugCells { get; }

    /// <summary>The centre of a cell on the floor, where the path finder's node for it stands.</summary>
    public static Vector3 CellCentre(int row, int col) => new(col - (Size - 1) / 2f, 0, row - (Size - 1) / 2f);

    public static Vector3 CellCentre(int index) => CellCentre(index / Size, index % Size);

    public bool IsRock(int row, int col) => row < 0 || col < 0 || row >= Size || col >= Size || rock[row * Size + col];

    /// <summary>How many of the eight neighbours are rock: floor beside the walls is darker in the creases.</summary>
    public int RockAround(int row, int col)
    {
        var count = 0;
        for (var dr = -1; dr <= 1; dr++)
            for (var dc = -1; dc <= 1; dc++)
                if ((dr != 0 || dc != 0) && IsRock(row + dr, col + dc)) count++;
        return count;
    }

    /// <summary>Whether the rock cell shows to the walkers: some floor lies beside it.</summary>
    public bool FacesFloor(int row, int col) => IsRock(row, col) && RockAround(row, col) < 8;

    void Dig(int row0, int col0, int row1, int col1)
    {
        for (var r = Math.Max(Border, row0); r <= Math.Min(Size - 1 - Border, row1); r++)
            for (var c = Math.Max(Border, col0); c <= Math.Min(Size - 1 - Border, col1); c++)
                rock[r * Size + c] = false;
    }

    /// <summary>An L-shaped passage, one or two cells wide, bending at a random point between the halls.</summary>
    void Corridor(Random random, int row0, int col0, int row1, int col1)
    {
        var wide = random.Next(3) == 0 ? 1 : 0;
        if (row0 == row1)
        {
            var bend = random.Next(col0 + 2, col1 - 1);
            var shift = random.Next(-2, 3);
            Dig(row0, col0, row0 + wide, bend);
            Dig(Math.Min(row0, row0 + shift), bend, Math.Max(row0, row0 + shift) + wide, bend + wide);
            Dig(row0 + shift, bend, row0 + shift + wide, col1);
        }
        else
        {
            var bend = random.Next(row0 + 2, row1 - 1);
            var shift = random.Next(-2, 3);
            Dig(row0, col0, bend, col0 + wide);
            Dig(bend, Math.Min(col0, col0 + shift), bend + wide, Math.Max(col0, col0 + shift) + wide);
            Dig(bend, col0 + shift, row1, col0 + shift + wide);
        }
    }

    /// <summary>Pillars inside the halls, each kept only if every dug cell can still reach every other.</summary>
    void PlacePillars(Random random)
    {
        var (zoneRow, zoneCol) = ZoneCentre;
        foreach (var row in HallCentres)
            foreach (var col in HallCentres)
                for (var i = 0; i < 3; i++)
                {
                    int r = row + random.Next(-3, 4), c = col + random.Next(-4, 5);
                    if (IsRock(r, c) || (Math.Abs(r - zoneRow) <= 2 && Math.Abs(c - zoneCol) <= 2)) continue;
                    rock[r * Size + c] = true;
                    if (!AllConnected()) rock[r * Size + c] = false;
                }
        TurretCell = FindTurretCell();
    }

    (int, int) FindTurretCell()
    {
        var (zoneRow, zoneCol) = ZoneCentre;
        for (var r = zoneRow - 1; r > 0; r--)
            if (IsRock(r, zoneCol - 3)) return (r, zoneCol - 3);
        return (Border - 1, zoneCol);
    }

    bool AllConnected()
    {
        var start = Array.IndexOf(rock, false);
        if (start < 0) return true;
        var seen = new bool[rock.Length];
        var queue = new Queue<int>();
        queue.Enqueue(start);
        seen[start] = true;
        var reached = 1;
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            int r = cell / Size, c = cell % Size;
            foreach (var (nr, nc) in new[] { (r + 1, c), (r - 1, c), (r, c + 1), (r, c - 1) })
            {
                if (IsRock(nr, nc) || seen[nr * Size + nc]) continue;
                seen[nr * Size + nc] = true;
                reached++;
                queue.Enqueue(nr * Size + nc);
            }
        }
        return reached == rock.Count(r => !r);
    }
}
