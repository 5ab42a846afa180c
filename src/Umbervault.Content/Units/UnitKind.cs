using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Units;

/// <summary>
/// What a unit template says about one kind of unit beyond its table rows: its family, soldier type, how it moves
/// and whom it can hit, what it goes for first, its special abilities and how far it reaches.
/// </summary>
public sealed record UnitKind(string Base, UnitFamily Family, SoliderType Type, float Reach)
{
    public const float Melee = 1.3f, Ranged = 5f;

    public MoveType Moves { get; init; } = MoveType.Nomral;

    /// <summary>Melee fighters cannot reach flyers; ranged ones and flyers can.</summary>
    public MoveType[] Hits { get; init; } = Reach > Melee ? [MoveType.Nomral, MoveType.Fly, MoveType.Digging] : [MoveType.Nomral, MoveType.Digging];

    public AIPreferenceType[] Prefers { get; init; } = [];

    public (SpecialType Type, float Value)[] Specials { get; init; } = [];

    /// <summary>How far the unit notices attackers.</summary>
    public float Detect { get; init; } = 5f;
}
