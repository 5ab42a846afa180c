namespace Umbervault.Content.Art.Buildings;

/// <summary>The animation state names of building art, which the building's state machine plays as text.</summary>
public static class BuildingStates
{
    public const string Normal = "Normal";
    public const string UpLeveling = "UpLeveling";
    public const string UpLevelOver = "UpLevelOver";
    public const string Hit = "Hit";
    public const string Dead = "Dead";
    public const string Attack = "Attack";
    public const string Show = "Show";

    /// <summary>The child that holds the standing building, and the one that holds its ruin.</summary>
    public const string Standing = "Show";
    public const string Ruin = "Ruin";
    /// <summary>Inside <see cref="Standing"/>: the merged static art.</summary>
    public const string Detail = "Show/Lod";
}
