namespace Umbervault.Game.Battle;

/// <summary>Which way a tweened hit move goes: up and down again, or backwards.</summary>
public enum HitMoveDir
{
    Up = 0,
    Back = 1,
}
