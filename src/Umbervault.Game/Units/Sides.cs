namespace Umbervault.Game.Units;

/// <summary>The tags and layers of the two sides and of their range volumes; a unit never hits its own tag.</summary>
public static class Sides
{
    public const string Attacker = "Attacker";
    public const string Defender = "Defender";
    public const string AttackerRange = "AttackerRange";
    public const string DefenderRange = "DefenderRange";
    public const string FlyItem = "FlyItem";

    /// <summary>The physics contact group of a side's unit volumes, which never act on each other through contacts.</summary>
    public static int ContactGroup(string side) => side == Attacker ? 1 : 2;
}
