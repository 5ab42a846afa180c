namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Whether a tween plays once (and finishes), loops, or goes back and forth.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
