namespace Umbervault.Game.Army.Hatchery;

/// <summary>Where a demon stands on its levels: never summoned, below its top level, or at it.</summary>
public enum DevilLvStatus
{
    Summon = 0,
    Upgrade = 1,
    MaxLevel = 2,
}
