namespace Umbervault.Engine.Widgets;

/// <summary>Which way a progress bar's foreground grows.</summary>
public enum ProgressFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
