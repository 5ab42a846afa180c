using Umbervault.Content.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;
using static Umbervault.Content.Dungeon.DungeonRole;

namespace Umbervault.Content.Dungeon;

/// <summary>Every building kind the tables place, by the art base name of its levels; rock is the wall template.</summary>
public static class DungeonKinds
{
    static readonly MoveType[] Everything = [MoveType.Nomral, MoveType.Fly, MoveType.Digging];
    const string Turret = "obj/Turret";

    public const long SpikePit = 220001, FrostRune = 220003, SpringPlate = 220007, Ballista = 220012, CursedBrazier = 220016, BoulderRun = 220022;

    public static readonly IReadOnlyList<DungeonKind> All =
    [
        new("Bu001", BuildingUnitID.DungeonHeard, Room, 5, 5),
        new("Bu002", BuildingUnitID.GoldRoom, Room, 3, 3),
        new("Bu003", BuildingUnitID.StoneRoom, Room, 3, 3),
        new("Bu015", BuildingUnitID.SoulRoom, Room, 3, 3),
        new("Bu008", BuildingUnitID.BarrackRoom, Room, 4, 4),
        new("Bu011", BuildingUnitID.GuildRoom, Room, 4, 4),
        new("Bu013", BuildingUnitID.TrainRoom, Room, 3, 3),
        new("Bu014", BuildingUnitID.Hatchery, Room, 4, 4),
        new("Mi001", BuildingUnitID.GoldMine, Mine, 3, 3),
        new("Mi002", BuildingUnitID.StoneMine, Mine, 3, 3),
        new("Mi003", BuildingUnitID.SoulMine, Mine, 3, 3),
        // The cannon and the ballista shoot on their cool-down at whatever is in sight; the others hurt on contact.
        new("Tr005", BuildingUnitID.Cannon, Trap, 1, 1) { TrapType = TrapType.RangeHit, Detect = 4.5f, TurnPart = Turret, Link = TrapLinks.CannonShot },
        // The ballista outreaches an archer (who shoots from five and a half cells), so it answers the shots it takes.
        new("Tr012", Ballista, Trap, 1, 1) { TrapType = TrapType.RangeHit, Detect = 6, TurnPart = Turret, Hits = Everything, RoomType = true, Link = TrapLinks.BallistaBolt },
        new("Tr001", SpikePit, Trap, 1, 1) { TrapType = TrapType.Normal, StrikePart = "obj/Spikes" },
        new("Tr007", SpringPlate, Trap, 1, 1) { TrapType = TrapType.Normal, StrikePart = "obj/Plate", Motion = TrapMotion.Jump, Distance = 3 },
        new("Tr022", BoulderRun, Trap, 1, 1) { TrapType = TrapType.Normal, Detect = 3, Strike = 0.35f, StrikePart = "obj/Boulder", Motion = TrapMotion.Roll, Distance = 4 },
        new("Tr003", FrostRune, Trap, 1, 1) { TrapType = TrapType.Once, Detect = 1.2f, Strike = 1.2f, StrikePart = "obj/Rune" },
        new("Tr010", BuildingUnitID.Tr010, Trap, 1, 1) { TrapType = TrapType.Loop, Detect = 1, Strike = 0.6f, StrikePart = "obj/Blades" },
        new("Tr016", CursedBrazier, Trap, 1, 1) { TrapType = TrapType.Loop, Detect = 2.2f, Strike = 1.6f, StrikePart = "obj/Coals" },
    ];

    public static DungeonKind Of(string artBase) =>
        All.FirstOrDefault(k => k.Base == artBase) ?? throw new ArgumentException($"No building kind has the art {artBase}", nameof(artBase));
}
