/*
 * Checks the building tables against what the code, the map and the tutorial expect of particular
 * kinds. All pairs each rule's description with a method that takes the content set and yields a
 * problem for each breach. The methods share no state and can run in any order, but some leave a
 * case to another: a missing hatchery, for instance, is reported by Rooms and passed over by
 * Footprints. Problems are placed at the row where there is one, and at the table where the row
 * may be missing.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>The building and trap kinds the code and the tutorial name, with the shapes they expect.</summary>
public static class BuildingRules
{
    // Grid lines at which the map puts its eight mines, around the throne at the centre.
    private static readonly int[] MineLines = [2, 18, 34];

    // The room buttons of the building panel, by name; a room whose art name occurs inside one gets that button.
    private static readonly string[] ButtonNames =
    [
        "Button_Upgrade", "Button_Instant", "Button_SpeedUP", "Button_Information", "Button_Cancel", "Button_Rotation",
        "Button_Unlock", "Button_Bu001", "Button_Bu008", "Button_Bu011", "Button_Bu013", "Button_Bu014",
        "Button_Re001", "Button_Re002", "Button_Remove",
    ];

    /// <summary>
    /// The value serves twice in Buttons: it is the art base the room must have, and with "Button_"
    /// before it the button that must be picked.
    /// </summary>
    private static readonly Dictionary<long, string> ButtonRooms = new()
    {
        [BuildingIds.Throne] = "Bu001", [BuildingIds.Barracks] = "Bu008", [BuildingIds.GuildHall] = "Bu011",
        [BuildingIds.TrainingRoom] = "Bu013", [BuildingIds.Hatchery] = "Bu014",
    };

    public static IEnumerable<ContentRule> All =>
    [
        new("The throne is a 5 by 5 DemonThrone, centred at row and column 17, with at least 8 levels", Throne),
        new("The vaults are ResourceBuildings and the rooms the code names exist", Rooms),
        new("Rooms are square and at least 3 wide; the hatchery is 4 by 4", Footprints),
        new("Mines are 3 by 3, not buildable, eight on a map, sorted into the eight directions", Mines),
        new("The wall is a 1 by 1 Wall of levels 1 to 3 whose first level is free", Wall),
        new("There are 8 small traps, the cannon a 1 by 1 Turret and 220010 a Roadblock", Traps),
        new("Only the throne, barracks, guild hall, training room and hatchery choose a room button", Buttons),
    ];

    private static IEnumerable<Problem> Throne(ContentSet c)
    {
        var throne = c.Building(BuildingIds.Throne);
        if (throne is null)
        {
            yield return ContentSet.In<BuildingSetting>("no throne 210001");
            // The checks below read the throne's fields, so a missing throne ends the rule here.
            yield break;
        }

        if (throne.type != BuildingType.Building || throne.searchPreference != AIPreferenceType.DemonThrone)
        {
            yield return c.At(throne, "the throne must be a Building with preference DemonThrone");
        }

        // Placed at row and column 17, a 5 by 5 footprint has its centre on the middle cell of the 39 by 39 grid.
        if (throne.width != 5 || throne.height != 5)
        {
            // From 17 the footprint covers 17 to 21, so its centre is 19, with 19 cells on either
            // side in a grid of 39.
            yield return c.At(throne, "the throne must be 5 by 5 to sit centred when placed at row 17, column 17");
        }

        if (throne.maxLV < 8)
        {
            yield return c.At(throne, $"the throne has {throne.maxLV} levels; an evening's game needs at least 8");
        }
    }

    private static IEnumerable<Problem> Rooms(ContentSet c)
    {
        foreach (var id in new[] { BuildingIds.GoldVault, BuildingIds.StoneVault, BuildingIds.SoulVault })
        {
            // A missing vault gives null, which also differs from ResourceBuilding, so this one
            // test covers both an absent row and a wrong preference. The room check below works
            // the same way with the type.
            if (c.Building(id)?.searchPreference != AIPreferenceType.ResourceBuilding)
            {
                yield return ContentSet.In<BuildingSetting>($"{id} must be a storage room with preference ResourceBuilding");
            }
        }

        foreach (var id in new[] { BuildingIds.Barracks, BuildingIds.GuildHall, BuildingIds.TrainingRoom, BuildingIds.Hatchery })
        {
            if (c.Building(id)?.type != BuildingType.Building)
            {
                yield return ContentSet.In<BuildingSetting>($"{id} must be a room of type Building");
            }
        }
    }

    private static IEnumerable<Problem> Footprints(ContentSet c)
    {
        // The throne has the type Building too, so it must pass this check besides its own.
        foreach (var room in c.Rows<BuildingSetting>().Where(b => b.type == BuildingType.Building))
        {
            if (room.width != room.height || room.width < 3)
            {
                yield return c.At(room, $"{room.id} is {room.width} by {room.height}; rooms are square and at least 3 wide");
            }
        }

        var hatchery = c.Building(BuildingIds.Hatchery);
        if (hatchery is not null && (hatchery.width != 4 || hatchery.height != 4))
        {
            yield return c.At(hatchery, "the hatchery must be 4 by 4 to fit the rock the tutorial clears");
        }
    }

    /// <summary>
    /// Checks each mine kind by itself and, across the kinds, that the counts unlocked add up to
    /// the places on the map. A missing kind is reported and adds nothing to the total, so the sum
    /// may be reported as well.
    /// </summary>
    private static IEnumerable<Problem> Mines(ContentSet c)
    {
        long total = 0;
        foreach (var id in BuildingIds.Mines)
        {
            var mine = c.Building(id);
            if (mine is null)
            {
                yield return ContentSet.In<BuildingSetting>($"no mine {id}");
                continue;
            }

            if (mine.width != 3 || mine.height != 3 || mine.isCanBuild)
            {
                yield return c.At(mine, $"mine {id} must be 3 by 3 and not buildable");
            }

            // The highest value of a mine's unlock rows counts, not their sum: rows of 1, 2 and 3
            // add 3 to the total, not 6. DefaultIfEmpty gives 0 for a mine without such rows,
            // where Max alone would throw.
            total += c.Rows<UnLockSetting>().Where(u => u.rewardType == UnLockRewardType.UnLockBuild && u.rewardParam == id)
                .Select(u => u.rewardValue).DefaultIfEmpty(0).Max();

            // The map orders its mines by column + row x width; at the mine lines that must be reading order.
            var cells = MineLines.SelectMany(row => MineLines.Select(col => (row, col))).Where(cell => cell != (18, 18)).ToList();
            // The cells are built in reading order, so sorting must leave them as they are. With a
            // width of 3 the keys run 8, 24, 40, 56, 88, 104, 120, 136. With a width of 1, row 2
            // column 34 gets 36 and row 18 column 2 gets 20, which swaps them.
            if (!cells.OrderBy(cell => cell.col + cell.row * mine.width).SequenceEqual(cells))
            {
                yield return c.At(mine, $"a width of {mine.width} does not sort the mines at rows and columns 2, 18 and 34 into the eight directions");
            }
        }

        // Three mine lines in each direction cross at nine points, and the throne takes the middle
        // one, which leaves eight.
        if (total != 8)
        {
            yield return ContentSet.In<UnLockSetting>($"the mines' unlocked counts add up to {total}; a map holds exactly eight");
        }
    }

    private static IEnumerable<Problem> Wall(ContentSet c)
    {
        var wall = c.Building(BuildingIds.Wall);
        if (wall is null || wall.type != BuildingType.Wall || wall.width != 1 || wall.height != 1 || wall.maxLV != 3)
        {
            yield return ContentSet.In<BuildingSetting>("the wall 210101 must be a 1 by 1 Wall with levels 1 to 3");
        }

        // A missing level 1 row gives null, and null is not 0 either, so it is reported like a
        // price.
        if (c.BuildingLevel(BuildingIds.Wall, 1)?.upgradeResource is not 0)
        {
            yield return ContentSet.In<BuildingLevelSetting>("the wall's level 1 must cost nothing");
        }

        foreach (var row in c.Rows<BuildingLevelSetting>().Where(r => r.id == BuildingIds.Wall && !r.prefab.Contains("Wa00")))
        {
            yield return c.At(row, "a wall's art name must contain Wa00, which the map looks for");
        }
    }

    /// <summary>
    /// Checks the trap kinds as a group first, then the ones the code names. More than 8 kinds are
    /// accepted; fewer are a problem.
    /// </summary>
    private static IEnumerable<Problem> Traps(ContentSet c)
    {
        var traps = c.Rows<BuildingSetting>().Where(b => b.type == BuildingType.Trap).ToList();
        if (traps.Count < 8)
        {
            yield return ContentSet.In<BuildingSetting>($"{traps.Count} trap kinds; the game has 8");
        }

        // The story map stands its buildings two cells apart.
        foreach (var trap in traps.Where(t => t.width != t.height || t.width > 2))
        {
            yield return c.At(trap, $"trap {trap.id} is {trap.width} by {trap.height}; traps are square and at most 2 wide");
        }

        var cannon = c.Building(KnownIds.Cannon);
        // The width alone is tested here, because the loop above already reports a trap whose
        // height differs from its width.
        if (cannon is null || cannon.type != BuildingType.Trap || cannon.searchPreference != AIPreferenceType.Turret || cannon.width != 1)
        {
            yield return ContentSet.In<BuildingSetting>("the cannon 220005 must be a 1 by 1 trap with preference Turret");
        }

        if (c.Building(KnownIds.Roadblock)?.searchPreference != AIPreferenceType.Roadblock)
        {
            yield return ContentSet.In<BuildingSetting>("220010 must be a trap with preference Roadblock");
        }

        // The roadblock appears in both checks: the one above covers its preference, and this one
        // its type.
        foreach (var id in new[] { KnownIds.SpringPlate, KnownIds.RollingTrap, KnownIds.Roadblock })
        {
            if (c.Building(id)?.type != BuildingType.Trap)
            {
                yield return ContentSet.In<BuildingSetting>($"{id} must be a trap");
            }
        }
    }

    /// <summary>
    /// Works out which room button each kind's level 1 art name would pick, and compares it with
    /// the rooms that should have one. Rooms in ButtonRooms must get their own button, and other
    /// kinds must match none.
    /// </summary>
    private static IEnumerable<Problem> Buttons(ContentSet c)
    {
        foreach (var kind in c.Rows<BuildingSetting>())
        {
            var art = c.BuildingLevel(kind.id, 1)?.prefab.Split('_')[0] ?? "";
            // The match is by substring, so a short art name can hit several buttons: Bu01 occurs
            // in Button_Bu011, Button_Bu013 and Button_Bu014. The length test is needed because
            // Contains is true for an empty text, and a kind without art would match the whole
            // list.
            var chosen = ButtonNames.Where(name => art.Length > 0 && name.Contains(art)).ToList();
            var wanted = ButtonRooms.TryGetValue(kind.id, out var room) ? "Button_" + room : null;
            // The last match is the one compared, so the order of ButtonNames matters when an art
            // name occurs in more than one of them.
            if (wanted is not null && (art != room || chosen.LastOrDefault() != wanted))
            {
                yield return c.At(kind, $"{kind.id} must have the art name {room}, which picks {wanted}");
            }
            else if (wanted is null && chosen.Count > 0)
            {
                yield return c.At(kind, $"the art name {art} of {kind.id} occurs in {chosen[0]} and would give it that button");
            }
        }
    }
}
