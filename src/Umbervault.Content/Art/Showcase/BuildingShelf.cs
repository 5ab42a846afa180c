/*
 * Lists the dungeon models for the showcase, each entry pairing a title and page with a delegate
 * that builds the model. Reading Entries runs the Levels and Select spreads and makes the entries,
 * but no model is built until an entry's delegate is called. Most delegates go straight to the art
 * classes; Lamp, Shown and DungeonSample wrap those that need a backing, switching on or a whole
 * scene around them.
 */
using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Effects.Building;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Traps;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>The showcase's pages of the dungeon: rock in its styles, lights and lamps, every building and level of art, traps, effects.</summary>
public static class BuildingShelf
{
    /// <summary>
    /// Each read makes a fresh list, so hold on to the result if entries are to be compared by
    /// reference. Sizes for scaffolding and explosions grow with the width but are floored at 1.6:
    /// width 1 gives 1.4 and is raised to 1.6, width 3 gives 3.4. Fires start at width 3 and need
    /// no floor.
    /// </summary>
    public static IEnumerable<ModelEntry> Entries =>
    [
        new("Rock and floor", "Dungeon", () => DungeonSample(WallStyle.Violet), 8f, Spin: false),
        new("Rough stone", "Rock styles", () => DungeonSample(WallStyle.RoughStone), 8f, Spin: false),
        new("Amethyst vein", "Rock styles", () => DungeonSample(WallStyle.Amethyst), 8f, Spin: false),
        new("Crystals", "Lights", () => Crystals.Cluster(null, Vector3.Zero, Palette.Crystal, 3), 1.2f),
        new("Lava", "Lights", () => LavaPool.Create(null, Vector3.Zero, 0.7f, 2), 1.8f),
        new("Lantern", "Lights", () => Lamp(WallLamps.Kind.Lantern), 1.3f),
        new("Torch", "Lights", () => Lamp(WallLamps.Kind.Torch), 1.3f),
        new("Ghost lantern", "Lights", () => Lamp(WallLamps.Kind.Ghost), 1.3f),
        .. Levels("Throne", "throne", Throne.Base, Throne.Levels, 5.2f, level => Throne.Build(level)),
        new("Obsidian throne", "Throne", () => Throne.Build(Throne.Levels, obsidian: true), 5.2f),
        new("Skull banners", "Throne", () => SkullBanners.Build("Dc252001_1"), 3.2f),
        .. Levels("Stores", "gold vault", Stores.GoldVault, Stores.Levels, 3.2f, level => Stores.Build(Stores.GoldVault, level)),
        .. Levels("Stores", "stone yard", Stores.StoneYard, Stores.Levels, 3.2f, level => Stores.Build(Stores.StoneYard, level)),
        .. Levels("Stores", "soul cellar", Stores.SoulCellar, Stores.Levels, 3.2f, level => Stores.Build(Stores.SoulCellar, level)),
        .. Levels("Halls", "barracks", Halls.Barracks, 4, 4.2f, level => Halls.Build(Halls.Barracks, level)),
        .. Levels("Halls", "guild hall", Halls.GuildHall, 2, 4.2f, level => Halls.Build(Halls.GuildHall, level)),
        .. Levels("Rooms", "training", Halls.TrainingPit, 3, 3.2f, level => Halls.Build(Halls.TrainingPit, level)),
        .. Levels("Rooms", "hatchery", Hatchery.Base, 2, 4.2f, Hatchery.Build),
        .. Levels("Mines", "gold mine", Mines.Gold, Mines.Levels, 3.2f, level => Mines.Build(Mines.Gold, level)),
        .. Levels("Mines", "quarry", Mines.Stone, Mines.Levels, 3.2f, level => Mines.Build(Mines.Stone, level)),
        .. Levels("Mines", "soul well", Mines.Soul, Mines.Levels, 3.2f, level => Mines.Build(Mines.Soul, level)),
        new("Wa001_1 rock", "Traps", () => RockCell.Build(1), 1.3f),
        new("Wa001_2", "Traps", () => RockCell.Build(2), 1.3f),
        new("Wa001_3", "Traps", () => RockCell.Build(3), 1.3f),
        .. TrapArt.All.Select(kind => new ModelEntry($"{kind}_1", "Traps", () => TrapArt.Build(kind, 1), 1.3f)),
        .. TrapArt.All.Select(kind => new ModelEntry($"{kind}_3", "Traps 3", () => TrapArt.Build(kind, 3), 1.3f)),
        .. new[] { 1, 3, 4, 5 }.Select(w => new ModelEntry($"Scaffolding {w}", "Building work", () => Scaffolding.Build(w), Math.Max(1.6f, w + 0.4f))),
        new("Level up ball", "Building work", LevelUpBall.Build, 1.6f),
        .. new[] { 1, 3, 5 }.Select(w => new ModelEntry($"Explosion {w}", "Fire and ruin", () => Shown(Explosion.Build(w)), Math.Max(1.6f, w + 0.4f), Spin: false)),
        .. new[] { 3, 5 }.Select(w => new ModelEntry($"Fire {w}", "Fire and ruin", () => BuildingFire.Build(w), w + 0.4f, Spin: false)),
    ];

    /// <summary>
    /// Makes one entry per level from 1 to levels inclusive, and only the first carries the title:
    /// "Mines.Gold" with three levels would give one titled entry, then names ending in _2 and _3.
    /// Zero levels gives no entries; a negative count makes Enumerable.Range throw, which would
    /// fail the whole read of Entries.
    /// </summary>
    static IEnumerable<ModelEntry> Levels(string page, string title, string kind, int levels, float size, Func<int, SceneObject> build) =>
        Enumerable.Range(1, levels).Select(level => new ModelEntry(level == 1 ? $"{kind}_1 {title}" : $"{kind}_{level}", page, () => build(level), size));

    static SceneObject Lamp(WallLamps.Kind kind)
    {
        // The rock cell is the root that gets returned, so the lamp is shown against rock instead
        // of floating alone.
        var root = RockCell.Build(1);
        var lamp = DecorationArt.Lit(WallLamps.Build(kind, $"{kind}"));
        lamp.Transform.SetParent(root.Transform, false);
        return root;
    }

    /// <summary>
    /// Hands back the same object it switches on, so it fits inside an entry's one-expression
    /// delegate.
    /// </summary>
    static SceneObject Shown(SceneObject effect)
    {
        effect.SetActive(true);
        return effect;
    }

    /// <summary>A small stretch of dungeon: a dug room in three levels of rock, lit by a torch and a crystal.</summary>
    static SceneObject DungeonSample(WallStyle style)
    {
        // Digits are rock levels and dots are dug floor. Every row must keep nine characters and
        // there must be seven rows, matching the size given to CaveBuilder.
        string[] map =
        [
            "333322211",
            "332221111",
            "32.....11",
            "2.......1",
            "21.......",
            "11..1....",
            "1...11..1",
        ];
        var root = new SceneObject("Dungeon sample");
        // Rows are read bottom up, so the text looks like a plan with the highest r at the top: r
        // 6 reads the first string, and c 0 there is '3', giving 3. Subtracting '0' turns the
        // digit character into its number.
        var cave = CaveBuilder.Build("Cave", 9, 7, (c, r) => map[6 - r][c] == '.' ? 0 : map[6 - r][c] - '0', root.Transform, 5, style);
        // Four and three are the middle column and row indices of a nine by seven map, so a
        // resized map needs a new offset.
        cave.Transform.LocalPosition = new Vector3(-4, 0, -3);
        // The lights and lava take the root as parent, not the cave, so changing the map or the
        // cave's offset does not move them along.
        Torch.Standing(root.Transform, new Vector3(-1.6f, 0, 0.6f));
        Torch.OnWall(root.Transform, new Vector3(1.5f, 0, 1.45f), 0, 2);
        Crystals.Cluster(root.Transform, new Vector3(2.2f, 0, 0.2f), Palette.Crystal, 4, 0.8f);
        LavaPool.Create(root.Transform, new Vector3(0.6f, 0, -1.4f), 0.45f, 3);
        return root;
    }
}
