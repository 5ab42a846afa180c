using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Lays out a computer player's dungeon for a throne level: a hall round the throne, tunnels out to the mines it
/// has opened (the first ones wide, some joined into loops), rooms cut off the tunnels, traps at the choke
/// points, and rock everywhere else. An attacker comes in by a mine, so each mine's tunnel opens into a yard before
/// it, and one in two of the rooms without guards stands by a mine's yard or along its tunnel: the way in reads as
/// part of the dungeon and not as a tunnel through bare rock. The mine a raid's view opens on has the first wide
/// way, bent by the middle of the line to the throne, and the hall and two of the throne's rooms lean its way, so
/// the view from that mine looks over rooms and floor and not a band of rock. A sealed dungeon digs no tunnel to its
/// open mines and keeps all its rock at level 1, so an attacker digs the way in. The same seed always gives the same dungeon; a
/// layout that fails the legality check is thrown away for the next one.
/// Beside its home the player keeps a guild-war plan of the same buildings laid out anew the same way, so a war
/// attacker meets other rooms than a raider. A sealed dungeon, or one whose throne has not yet opened a guild-war
/// slot, keeps no such plan, and a war attacker meets its home.
/// </summary>
public sealed class DungeonGenerator(ServerTables tables)
{
    private const int Tries = 12;

    public static readonly Cell ThroneCorner = StartingDungeon.Throne;

    public static readonly Cell ThroneCentre = ThroneCorner.Offset(2, 2);

    public DungeonSave Generate(int throneLevel, int seed, long now, bool sealedIn = false)
    {
        var problems = new List<string>();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var random = new Random(unchecked(seed + attempt * 7919));
            var grid = Lay(throneLevel, random, now, sealedIn);
            var dungeon = DungeonWriter.Write(grid, throneLevel, tables, random, now, plainRock: sealedIn);
            problems = DungeonCheck.Problems(dungeon, tables);
            if (problems.Count == 0)
            {
                if (!sealedIn && OpensGuildWarSlot(dungeon) && GuildWarPlan(dungeon, grid.Placements, throneLevel, seed, now) is { } guild)
                    dungeon.Plans.Add(guild);
                return dungeon;
            }
        }
        throw new InvalidOperationException($"No legal dungeon of throne level {throneLevel} from seed {seed}: {string.Join(" ", problems)}");
    }

    /// <summary>
    /// The guild-war plan that a dungeon generated from <paramref name="seed"/> is given, laid again from the
    /// buildings where its home holds them now, for a dungeon saved before it kept one. As when the dungeon is
    /// made: none while its throne has opened no guild-war slot, while the home itself is not legal, or when no try
    /// places them all in a legal dungeon.
    /// </summary>
    public LayoutPlan? GuildWarPlan(DungeonSave dungeon, int seed, long now)
    {
        if (!OpensGuildWarSlot(dungeon) || DungeonCheck.Problems(dungeon, tables).Count > 0)
            return null;
        var home = new List<Placement>();
        foreach (var slot in dungeon.Home.Slots)
        {
            if (dungeon.State(slot.BuildingUID) is not { } state || state.BuildingID == BuildingIds.Wall)
                continue;
            var (width, height) = DungeonMap.SizeOf(tables, state.BuildingID);
            home.Add(new Placement(state.BuildingID, state.LV, new Cell(slot.PositionY, slot.PositionX), width, height)
            {
                Status = (BuildingStatus)state.Status, Rotation = slot.Rotation, EndTime = state.EndTime,
            });
        }
        var throneLevel = home.Find(placed => placed.Kind == BuildingIds.Throne)?.Level ?? 0;
        return GuildWarPlan(dungeon, home, throneLevel, seed, now);
    }

    /// <summary>Only a throne that has opened a guild-war slot keeps a plan in it, as a player's would.</summary>
    private bool OpensGuildWarSlot(DungeonSave dungeon) => UnlockBook.FromDungeon(dungeon, tables).Plans(LayoutType.GUILD) > 0;

    /// <summary>
    /// The guild-war plan of the buildings the home has, each where the war layout puts it; none when no try
    /// places them all in a legal dungeon.
    /// </summary>
    private LayoutPlan? GuildWarPlan(DungeonSave dungeon, IReadOnlyList<Placement> home, int throneLevel, int seed, long now)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var random = new Random(unchecked(seed - (attempt + 1) * 7919));
            var grid = Lay(throneLevel, random, now, sealedIn: false, home);
            if (DungeonWriter.GuildWarPlan(dungeon, grid, throneLevel, tables, random, now) is { } plan
                && DungeonCheck.Problems(dungeon, tables, plan: plan).Count == 0)
                return plan;
        }
        return null;
    }

    /// <summary>
    /// Lays the dungeon out, choosing its mines and buildings; or, given the <paramref name="home"/>'s buildings,
    /// lays those out again for a guild war, the mines where they stand.
    /// </summary>
    private CarveGrid Lay(int throneLevel, Random random, long now, bool sealedIn, IReadOnlyList<Placement>? home = null)
    {
        var grid = new CarveGrid();
        var tunneller = new Tunneller(grid, random);
        var unlocks = BuildPlan.Unlocks(throneLevel, tables);
        var open = home is null ? new MinePicker(tables, unlocks, throneLevel, random, now).Place(grid) : PlaceMines(grid, home);
        var (width, height) = DungeonMap.SizeOf(tables, BuildingIds.Throne);
        grid.Place(new Placement(BuildingIds.Throne, throneLevel, ThroneCorner, width, height));
        var first = sealedIn ? null : FirstPut(open);
        DigHall(grid, random, throneLevel, first);

        var wideTunnels = throneLevel >= 4 ? 2 : throneLevel >= 2 ? 1 : 0;
        var ways = new List<(Cell Mine, Cell[] Stops)>();
        // The way in that a raid first looks over is dug first, so it is one of the wide ones.
        foreach (var mine in sealedIn ? [] : open.OrderBy(mine => mine != first).ToList())
        {
            var door = Door(mine, random);
            if (WayIn(grid, tunneller, mine, door, straight: mine == first, wideTunnels-- > 0) is not { } path)
                continue;
            ways.Add((mine.Corner, [DigYard(grid, mine, door), path[path.Count / 3], path[path.Count * 2 / 3]]));
        }
        // The ways in take their rooms in turn going round the throne as the mines stand, the lowest corner's first:
        // one by the mine's yard, then one a third of the way along its tunnel and one two thirds.
        var byMines = ways.OrderBy(way => MineLayout.Places.ToList().IndexOf(way.Mine)).SelectMany(way => way.Stops).ToList();
        for (var loop = sealedIn ? 0 : throneLevel >= 6 ? 2 : throneLevel >= 3 ? 1 : 0; loop > 0; loop--)
            DigLoop(grid, tunneller, random);

        var rooms = new RoomPlacer(grid, tunneller, random);
        var traps = new TrapPlacer(grid, ThroneCentre, random);
        var planned = home is null ? BuildPlan.For(throneLevel, tables, random) : [.. home.Where(placed => placed.Kind != BuildingIds.Throne && !BuildingIds.IsMine(placed.Kind))];
        var unguarded = 0;
        var leaning = first is null ? 0 : LeaningRooms;
        foreach (var room in planned.Where(item => tables.Building(item.Kind)?.type != BuildingType.Trap).OrderByDescending(item => item.Width))
        {
            // The rooms with guards stay round the throne, which they are there to keep; the first two of the
            // throne's rooms, guarded or not, stand on its side toward the raid's first mine.
            if (tables.BuildingLevel(room.Kind, room.Level) is not { guardCount: > 0 } && unguarded++ % 2 == 0 && byMines.Count > 0)
                rooms.Place(room, byMines[unguarded / 2 % byMines.Count], YardDepth - 1 + random.Next(3));
            // About a third of the way out toward the first mine, across its way in.
            else if (leaning-- > 0)
                rooms.Place(room, Between(ThroneCentre, Middle(first!), 1, 3), YardDepth - 1 + random.Next(3));
            else
                rooms.Place(room, ThroneCentre, PreferredDistance(room.Kind, random));
        }
        // Traps that block go first, while the narrow passages and the walls are still free for them.
        var toSet = planned.Where(item => tables.Building(item.Kind)?.type == BuildingType.Trap)
            .Select(item => (Trap: item, Role: Role(item.Kind)))
            .OrderBy(pair => pair.Role switch { TrapRole.Roadblock => 0, TrapRole.Turret => 1, _ => 2 });
        foreach (var (trap, role) in toSet)
            traps.Place(trap, role);
        return grid;
    }

    /// <summary>
    /// The open mine an attacker's troops go down by first, where a raid's view opens: the first of the mines by
    /// row and then by column, as the client numbers their slots.
    /// </summary>
    private static Placement? FirstPut(List<Placement> open) =>
        open.OrderBy(mine => mine.Corner.Row).ThenBy(mine => mine.Corner.Col).FirstOrDefault();

    /// <summary>
    /// Digs the tunnel from the dungeon to the mine's door and answers its cells, from the dungeon's end; none when
    /// no way reaches the door. A <paramref name="straight"/> way keeps near the line from the door to the throne,
    /// passing its middle, so the ground between the mine and the throne is dug and not left a band of rock.
    /// </summary>
    private static List<Cell>? WayIn(CarveGrid grid, Tunneller tunneller, Placement mine, Cell door, bool straight, bool wide)
    {
        // Only a door the dungeon reaches at all is given a way, bent or not.
        var barred = grid.AroundMines(except: mine);
        if (tunneller.Path(OpenFloor(grid), door, 1, barred) is not { } direct)
            return null;
        if (!straight)
        {
            tunneller.Dig(direct, wide, grid.AroundMines());
            return direct;
        }
        var path = new List<Cell>();
        foreach (var stop in new[] { Between(door, ThroneCentre, 1, 2), door })
        {
            // A middle the tunnel cannot reach is passed by, and the way goes on to the door.
            if (tunneller.Path(OpenFloor(grid), stop, 1, barred) is not { } leg)
                continue;
            tunneller.Dig(leg, wide, grid.AroundMines());
            path.AddRange(leg);
        }
        return path;
    }

    /// <summary>The cell <paramref name="parts"/> of <paramref name="whole"/> of the way from one cell to another.</summary>
    private static Cell Between(Cell from, Cell to, int parts, int whole) =>
        new(from.Row + (to.Row - from.Row) * parts / whole, from.Col + (to.Col - from.Col) * parts / whole);

    private static Cell Middle(Placement placement) => placement.Corner.Offset(placement.Height / 2, placement.Width / 2);

    /// <summary>Stands the home's mines where they are, open or closed as they are there; answers the open ones.</summary>
    private static List<Placement> PlaceMines(CarveGrid grid, IReadOnlyList<Placement> home)
    {
        var mines = home.Where(placed => BuildingIds.IsMine(placed.Kind)).ToList();
        foreach (var mine in mines)
            grid.Place(mine, closed: mine.Status == BuildingStatus.Disable);
        return [.. mines.Where(mine => mine.Status != BuildingStatus.Disable)];
    }

    /// <summary>
    /// A hall round the throne, one to three cells deep on each side, and deepest on the sides that face the
    /// <paramref name="first"/> mine, which a raid's view opens on.
    /// </summary>
    private static void DigHall(CarveGrid grid, Random random, int throneLevel, Placement? first)
    {
        var deepest = throneLevel >= 4 ? 3 : 2;
        int top = 1 + random.Next(deepest), bottom = 1 + random.Next(deepest), left = 1 + random.Next(deepest), right = 1 + random.Next(deepest);
        if (first is not null)
        {
            var facing = Middle(first);
            (top, bottom) = (facing.Row > ThroneCentre.Row ? deepest : top, facing.Row < ThroneCentre.Row ? deepest : bottom);
            (left, right) = (facing.Col < ThroneCentre.Col ? deepest : left, facing.Col > ThroneCentre.Col ? deepest : right);
        }
        for (var row = ThroneCorner.Row - bottom; row <= ThroneCorner.Row + 4 + top; row++)
            for (var col = ThroneCorner.Col - left; col <= ThroneCorner.Col + 4 + right; col++)
                grid.Dig(new Cell(row, col));
    }

    /// <summary>How many of the rooms by the throne stand toward the first mine rather than round the throne.</summary>
    private const int LeaningRooms = 2;

    /// <summary>How far the yard before a mine reaches out from the mine's side, in cells.</summary>
    private const int YardDepth = 3;

    /// <summary>
    /// Digs the yard before the mine's side where its tunnel arrives, a cell wider than the mine each way, and
    /// answers the yard's middle.
    /// </summary>
    private static Cell DigYard(CarveGrid grid, Placement mine, Cell door)
    {
        // Which way the yard reaches from the mine: along the rows when the door stands above or below it.
        var acrossRows = door.Row < mine.Corner.Row || door.Row >= mine.Corner.Row + mine.Height;
        int rowStep = acrossRows ? Math.Sign(door.Row - mine.Corner.Row) : 0, colStep = acrossRows ? 0 : Math.Sign(door.Col - mine.Corner.Col);
        for (var deep = 0; deep < YardDepth; deep++)
            for (var along = -1; along <= (acrossRows ? mine.Width : mine.Height); along++)
                grid.Dig(acrossRows
                    ? new Cell(door.Row + rowStep * deep, mine.Corner.Col + along)
                    : new Cell(mine.Corner.Row + along, door.Col + colStep * deep));
        return door.Offset(rowStep * (YardDepth / 2), colStep * (YardDepth / 2));
    }

    /// <summary>A passage between two tunnels that lie close in the rock but far apart along the dungeon.</summary>
    private static void DigLoop(CarveGrid grid, Tunneller tunneller, Random random)
    {
        var floor = OpenFloor(grid).Where(cell => cell.DistanceTo(ThroneCentre) > 6).ToList();
        for (var attempt = 0; attempt < 20 && floor.Count > 1; attempt++)
        {
            var from = floor[random.Next(floor.Count)];
            var to = floor[random.Next(floor.Count)];
            var apart = from.DistanceTo(to);
            if (apart is < 6 or > 16 || Walk(grid, from, to) < 2 * apart)
                continue;
            var barred = grid.AroundMines();
            if (tunneller.Path([from], to, 6, barred) is { } path)
            {
                tunneller.Dig(path, wide: false, barred);
                return;
            }
        }
    }

    /// <summary>The cell before the mine's side that faces the throne, where its tunnel arrives.</summary>
    private static Cell Door(Placement mine, Random random)
    {
        var middle = mine.Corner.Offset(mine.Height / 2, mine.Width / 2);
        var rowSide = middle.Row < ThroneCentre.Row ? mine.Corner.Row + mine.Height : middle.Row > ThroneCentre.Row ? mine.Corner.Row - 1 : (int?)null;
        var colSide = middle.Col < ThroneCentre.Col ? mine.Corner.Col + mine.Width : middle.Col > ThroneCentre.Col ? mine.Corner.Col - 1 : (int?)null;
        if (rowSide is { } row && (colSide is null || random.Next(2) == 0))
            return new Cell(row, middle.Col);
        return new Cell(middle.Row, colSide!.Value);
    }

    private static List<Cell> OpenFloor(CarveGrid grid) =>
    [
        .. from row in Enumerable.Range(0, CarveGrid.Size) from col in Enumerable.Range(0, CarveGrid.Size)
           where grid.IsOpenFloor(new Cell(row, col)) select new Cell(row, col),
    ];

    /// <summary>Steps from one cell to another over walkable ground; the map's area when there is no way.</summary>
    private static int Walk(CarveGrid grid, Cell from, Cell to)
    {
        var steps = new Dictionary<Cell, int> { [from] = 0 };
        var queue = new Queue<Cell>([from]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == to)
                return steps[cell];
            foreach (var next in cell.SideNeighbours())
                if (grid.IsWalkable(next) && steps.TryAdd(next, steps[cell] + 1))
                    queue.Enqueue(next);
        }
        return CarveGrid.Size * CarveGrid.Size;
    }

    private int PreferredDistance(long kind, Random random) =>
        (tables.Building(kind)?.searchPreference == AIPreferenceType.ResourceBuilding ? 7 : 10) + random.Next(4);

    private TrapRole Role(long kind) => tables.Building(kind)?.searchPreference switch
    {
        AIPreferenceType.FloorTrap => TrapRole.Floor,
        AIPreferenceType.Turret => TrapRole.Turret,
        AIPreferenceType.Roadblock => TrapRole.Roadblock,
        _ => TrapRole.Passage,
    };
}
