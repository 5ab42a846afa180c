namespace Umbervault.Game.Battle.Projectiles;

/// <summary>Which contacts end a projectile's flight, tested in the order the projectile lists them.</summary>
public enum CollisionTarget
{
    None = 0,
    All = 1,
    Player = 2,
    Self = 3,
    Enemy = 4,
    Team = 5,
    MapBuilding = 6,
    Wall = 7,
    Ground = 8,
}
