/*
 * Holds the fixed table of unit kinds and looks them up by art name. UnitPrefab.Build calls Of
 * first and copies the kind's type, movement, targets, preferences and specials onto the unit's
 * model, so a row here shapes every unit built from that art.
 */
using Umbervault.Game.Units;
using static Umbervault.Content.Units.UnitFamily;
using static Umbervault.Content.Units.UnitKind;
using static Umbervault.Protocol.Tables.Dungeon.AIPreferenceType;

namespace Umbervault.Content.Units;

/// <summary>Every kind of unit the tables name, by its art name.</summary>
public static class UnitKinds
{
    /// <summary>
    /// Must stay above All: static fields are initialised in textual order, so below it the rows
    /// would read null. The rows that name it share this one array, and Build passes it on to the
    /// models uncopied, so writing to an element would change all of them.
    /// </summary>
    static readonly MoveType[] Everything = [MoveType.Nomral, MoveType.Fly, MoveType.Digging];

    /// <summary>
    /// A row without Hits gets its targets from its reach: Hy801 at 1.5 is above Melee (1.3) and so
    /// can hit flyers, while Hy307 at exactly 1.3 cannot. Hy601 has melee reach too, so it needs
    /// Everything spelled out to hit other flyers.
    /// </summary>
    public static readonly IReadOnlyList<UnitKind> All =
    [
        new("Hy307", Troop, SoliderType.Normal, Melee),
        new("Hy302", Troop, SoliderType.Normal, Ranged) { Prefers = [Turret] },
        new("Hy201", Troop, SoliderType.Bomber, Melee) { Prefers = [Roadblock] },
        new("Hy503", Troop, SoliderType.Curer, Ranged),
        new("Hy601", Troop, SoliderType.FlyBrid, Melee) { Moves = MoveType.Fly, Hits = Everything, Prefers = [ResourceBuilding] },
        new("Hy801", Troop, SoliderType.Tank, 1.5f) { Prefers = [Turret, Roadblock], Specials = [(SpecialType.HpToAtk, 0)] },
        new("Hy701", Troop, SoliderType.Diving, Melee) { Moves = MoveType.Digging, Prefers = [ResourceBuilding] },
        new("Hy401", Troop, SoliderType.Summon, Ranged) { Prefers = [ResourceBuilding], Specials = [(SpecialType.SummonCD, 8)] },
        new("Hy402", Troop, SoliderType.Normal, Melee),
        new("Hy202", Troop, SoliderType.Call, Melee) { Prefers = [DestroyedBuilding] },
        new("Hy901", Troop, SoliderType.BubbleRoll, Melee) { Prefers = [FloorTrap], Specials = [(SpecialType.Cross, 0)] },
        new("Hy101", Troop, SoliderType.Normal, Melee),
        new("Hy102", Troop, SoliderType.Normal, Melee) { Specials = [(SpecialType.FirstAtk, 1.5f)] },
        new("Br101", Challenger, SoliderType.Normal, Melee) { Prefers = [DemonThrone] },
        new("Br102", Challenger, SoliderType.Normal, Melee) { Prefers = [ResourceBuilding] },
        new("Br103", Challenger, SoliderType.Normal, 1.6f) { Prefers = [Turret] },
        new("Br201", Challenger, SoliderType.Normal, Ranged) { Prefers = [Turret] },
        new("Br301", Challenger, SoliderType.Normal, Ranged),
        new("Br401", Challenger, SoliderType.Normal, Melee) { Specials = [(SpecialType.SpeedUp, 1.4f)] },
        new("Br501", Challenger, SoliderType.Normal, Melee) { Prefers = [DemonThrone], Specials = [(SpecialType.HpToAtk, 0)] },
        new("De001", Demon, SoliderType.Normal, 1.6f) { Hits = Everything, Prefers = [DemonThrone] },
        new("De003", Demon, SoliderType.Normal, Ranged) { Hits = Everything, Prefers = [Turret] },
        new("De005", Demon, SoliderType.Normal, Ranged) { Hits = Everything, Specials = [(SpecialType.HpToAtk, 0)] },
        new("De010", Demon, SoliderType.Normal, 1.6f) { Hits = Everything, Prefers = [ResourceBuilding], Specials = [(SpecialType.FirstAtk, 2)] },
    ];

    /// <summary>
    /// Matches the whole name, case included, and takes the first row if two share one. An unknown
    /// name throws rather than returning null, so a unit with art but no row here fails as soon as
    /// it is built.
    /// </summary>
    public static UnitKind Of(string art) => All.FirstOrDefault(k => k.Base == art) ?? throw new ArgumentException($"No unit kind is called {art}", nameof(art));
}
