using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Core.Utilities;

/// <summary>A UI widget seen as the frame of a model: its world corners as they stand when read.</summary>
public sealed class WidgetFrame(Widget widget) : IFramingWidget
{
    public Vector3[] WorldCorners => widget.WorldCorners;
}
