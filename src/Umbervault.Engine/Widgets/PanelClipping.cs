namespace Umbervault.Engine.Widgets;

/// <summary>Whether a panel cuts its widgets to its clip region.</summary>
public enum PanelClipping
{
    None,
    Clip,
}
