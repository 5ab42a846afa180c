namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>The way a tween plays: toward its end (forward) or its start (reverse).</summary>
public enum TweenDirection
{
    Reverse = -1,
    Forward = 1,
}
