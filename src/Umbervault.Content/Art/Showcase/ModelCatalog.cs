using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Traps;
using Umbervault.Content.Art.Units;
using Umbervault.Content.Art.Units.Challengers;
using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>Every model the showcase shows, page by page, in the order the pages come.</summary>
public static class ModelCatalog
{
    public static readonly IReadOnlyList<ModelEntry> Entries =
    [
        new("Rock and floor", "Dungeon", DungeonSample, 8f, Spin: false),
        new("Crystals", "Lights", () => Crystals.Cluster(null, Vector3.Zero, Palette.Crystal, 3), 1.2f),
        new("Warm crystals", "Lights", () => Crystals.Cluster(null, Vector3.Zero, Palette.CrystalWarm, 8), 1.2f),
        new("Lava", "Lights", () => LavaPool.Create(null, Vector3.Zero, 0.7f, 2), 1.8f),
        new("Torch", "Lights", () => Torch.Standing(null, Vector3.Zero), 1.2f),
        new("Bu001_1 throne", "Throne", () => Throne.Build(1), 5.2f),
        new("Bu001_2", "Throne", () => Throne.Build(2), 5.2f),
        new("Bu001_3", "Throne", () => Throne.Build(3), 5.2f),
        new("Bu001_4", "Throne", () => Throne.Build(4), 5.2f),
        new("Mi001_1 gold mine", "Mines", () => Mines.Build(Mines.Gold, 1), 3.2f),
        new("Mi001_2", "Mines", () => Mines.Build(Mines.Gold, 2), 3.2f),
        new("Mi001_3", "Mines", () => Mines.Build(Mines.Gold, 3), 3.2f),
        new("Mi002_1 stone quarry", "Mines", () => Mines.Build(Mines.Stone, 1), 3.2f),
        new("Mi002_3", "Mines", () => Mines.Build(Mines.Stone, 3), 3.2f),
        new("Mi003_1 soul well", "Mines", () => Mines.Build(Mines.Soul, 1), 3.2f),
        new("Mi003_3", "Mines", () => Mines.Build(Mines.Soul, 3), 3.2f),
        new("Bu002_1 gold vault", "Stores", () => Stores.Build(Stores.GoldVault, 1), 3.2f),
        new("Bu002_3", "Stores", () => Stores.Build(Stores.GoldVault, 3), 3.2f),
        new("Bu003_1 stone yard", "Stores", () => Stores.Build(Stores.StoneYard, 1), 3.2f),
        new("Bu003_3", "Stores", () => Stores.Build(Stores.StoneYard, 3), 3.2f),
        new("Bu015_1 soul cellar", "Stores", () => Stores.Build(Stores.SoulCellar, 1), 3.2f),
        new("Bu015_3", "Stores", () => Stores.Build(Stores.SoulCellar, 3), 3.2f),
        new("Bu008_1 barracks", "Rooms", () => Halls.Build(Halls.Barracks, 1), 4.2f),
        new("Bu008_4", "Rooms", () => Halls.Build(Halls.Barracks, 4), 4.2f),
        new("Bu011_2 guild hall", "Rooms", () => Halls.Build(Halls.GuildHall, 2), 4.2f),
        new("Bu013_3 training pit", "Rooms", () => Halls.Build(Halls.TrainingPit, 3), 4.2f),
        new("Bu014_1 hatchery", "Rooms", () => Hatchery.Build(1), 4.2f),
        new("Bu014_2", "Rooms", () => Hatchery.Build(2), 4.2f),
        new("Wa001_1 rock", "Traps", () => RockCell.Build(1), 1.3f),
        new("Wa001_2", "Traps", () => RockCell.Build(2), 1.3f),
        new("Wa001_3", "Traps", () => RockCell.Build(3), 1.3f),
        .. TrapArt.All.Select(kind => new ModelEntry($"{kind}_2", "Traps", () => TrapArt.Build(kind, 2), 1.3f)),
        new("Hy307 grunt", "Troops", () => Grunt.Build(1), 1.2f),
        new("Hy307 level 2", "Troops", () => Grunt.Build(2), 1.2f),
        .. Roster.All.Select((unit, i) => new ModelEntry($"{unit.Base}_2", i < 6 ? "Troops" : "Troops 2", () => UnitFigure.Build(unit, 2), 1.4f)),
        .. Heroes.All.Select(unit => new ModelEntry($"{unit.Base}_1", "Heroes", () => UnitFigure.Build(unit, 1), 1.3f)),
        new("De001 Grimmaw", "Demons", () => Grimmaw.Build(1), 2.2f),
        new("De001_2", "Demons", () => Grimmaw.Build(2), 2.2f),
        .. Demons.All.Select(unit => new ModelEntry($"{unit.Base}_2", "Demons", () => UnitFigure.Build(unit, 2), 2.2f)),
    ];

    /// <summary>A small stretch of dungeon: a dug room in three levels of rock, lit by a torch and a crystal.</summary>
    static SceneObject DungeonSample()
    {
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
        var cave = CaveBuilder.Build("Cave", 9, 7, (c, r) => map[6 - r][c] == '.' ? 0 : map[6 - r][c] - '0', root.Transform, 5);
        cave.Transform.LocalPosition = new Vector3(-4, 0, -3);
        Torch.Standing(root.Transform, new Vector3(-1.6f, 0, 0.6f));
        Torch.OnWall(root.Transform, new Vector3(1.5f, 0, 1.45f), 0, 2);
        Crystals.Cluster(root.Transform, new Vector3(2.2f, 0, 0.2f), Palette.Crystal, 4, 0.8f);
        LavaPool.Create(root.Transform, new Vector3(0.6f, 0, -1.4f), 0.45f, 3);
        return root;
    }
}
