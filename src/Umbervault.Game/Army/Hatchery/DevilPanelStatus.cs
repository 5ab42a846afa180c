namespace Umbervault.Game.Army.Hatchery;

/// <summary>What a demon panel shows, taken from the player's record of the demon.</summary>
public enum DevilPanelStatus
{
    Not_Opened = 0,
    Summon = 1,
    In_Summon = 2,
    Upgrade = 3,
    In_Upgrade = 4,
    In_Revival = 5,
    In_Garrison = 6,
    MaxLevel = 7,
    SpeedUp = 8,
    Instance = 9,
}
