using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// One building kind as its object is made: the art's base name the tables give its levels, the kind id, what it
/// is, its footprint, and for a trap how it fires, what it can hit and how far it looks and strikes.
/// </summary>
public sealed record DungeonKind(string Base, long Id, DungeonRole Role, int Width, int Depth)
{
    public TrapType TrapType { get; init; }

    /// <summary>The trap stands inside a room: it blocks no path.</summary>
    public bool RoomType { get; init; }

    public MoveType[] Hits { get; init; } = [MoveType.Nomral, MoveType.Digging];

    /// <summary>The radius within which the trap notices attackers.</summary>
    public float Detect { get; init; } = 0.6f;

    /// <summary>The radius of the trap's striking part.</summary>
    public float Strike { get; init; } = 0.45f;

    /// <summary>The art's part that strikes, which carries the strike volume; the art's outline anchor when none.</summary>
    public string StrikePart { get; init; } = "";

    /// <summary>The art's part that turns toward the target; none for traps that do not aim.</summary>
    public string TurnPart { get; init; } = "";

    public TrapMotion Motion { get; init; }

    /// <summary>How many cells ahead a jump trap throws or a boulder rolls at most.</summary>
    public int Distance { get; init; }

    /// <summary>The streak a trap that strikes from afar draws to what it hits; none for traps that strike by touch.</summary>
    public string Link { get; init; } = "";

    public string TemplatePath => BuildingService.GetBuildingPath(Base);
}
