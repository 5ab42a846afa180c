namespace Umbervault.Game.Battle;

/// <summary>How a hit moves a unit: not at all, by a tweened move, or by a physics throw.</summary>
public enum HitMoveType
{
    None = 0,
    Tween = 1,
    Physical = 2,
}
