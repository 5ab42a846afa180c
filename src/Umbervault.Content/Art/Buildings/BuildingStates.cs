namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// The animation state names of building art, which the building's state machine plays as text, and the names of
/// the parts of the art that the views look for.
/// </summary>
public static class BuildingStates
{
    public const string Normal = "Normal";
    public const string UpLeveling = "UpLeveling";
    public const string UpLevelOver = "UpLevelOver";
    public const string Hit = "Hit";
    public const string MetarielBlack = "MetarielBlack";
    public const string Dead = "Dead";
    public const string Dead1 = "Dead1";
    public const string Summon = "Summon";
    public const string Attack = "Attack";
    public const string AttackLong = "AttackLong";
    public const string Lock = "Lock";
    public const string End = "End";
    /// <summary>Played by the view while a building is selected or moved.</summary>
    public const string Show = "Show";

    /// <summary>Every state a building's controller may name, in the order of its enumeration, then "Show".</summary>
    public static readonly string[] All = [Normal, UpLeveling, UpLevelOver, Hit, MetarielBlack, Dead, Dead1, Summon, Attack, AttackLong, Lock, End, Show];

    /// <summary>The outline anchor: everything standing, with the edge rock as its direct children.</summary>
    public const string Outline = "obj";
    /// <summary>The main part, hidden while the finished construction stands in its place; it carries the detail levels.</summary>
    public const string Main = "obj/MainBuilding";
    /// <summary>The floor the room stands on, which stays when the room is destroyed.</summary>
    public const string Floor = "obj/floor";
    /// <summary>Boards and chains over a locked mine, shown only in <see cref="Lock"/>.</summary>
    public const string Locked = "obj/Lock";
    /// <summary>What is left after <see cref="Dead"/>, hidden until then.</summary>
    public const string Ruin = "Ruin";
}
