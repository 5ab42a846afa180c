using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Where dragged items are carried while they follow the finger, so they draw above the lists they left.</summary>
public sealed class DragDropRoot : Component
{
    public static DragDropRoot? Current { get; private set; }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
