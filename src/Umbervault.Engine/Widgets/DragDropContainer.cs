using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>A place drag-and-drop items can be dropped on; they move under <see cref="ReparentTarget"/> (or this object).</summary>
public sealed class DragDropContainer : Component
{
    public Transform? ReparentTarget { get; set; }
}
