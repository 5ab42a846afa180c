namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>The easing curve of a widget tween.</summary>
public enum TweenMethod
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BounceIn,
    BounceOut,
}
