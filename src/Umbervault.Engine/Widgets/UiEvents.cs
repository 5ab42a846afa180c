/*
 * Sends a pointer event to the handler components of a single object, without passing it up to
 * parents. Send copies the component list into a pooled array and walks the copy, while Deliver
 * translates the event kind into the matching interface call. Exceptions are caught per handler,
 * so one failure does not stop the rest.
 */
using System.Buffers;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Delivers one pointer event to the enabled handlers on an object, logging any that throws.</summary>
internal static class UiEvents
{
    public static void Send(SceneObject? target, UiEventKind kind, bool flag = false, Vector2 delta = default,
        SceneObject? other = null)
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy) return;
        // A handler may add or remove components (or destroy the object): walk a copy.
        int count = target.Components.Count;
        // The rented array may be longer than asked for, so the loops go by count and not by its
        // length.
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        for (int i = 0; i < count; i++) snapshot[i] = target.Components[i];
        try
        {
            for (int i = 0; i < count; i++)
            {
                var c = snapshot[i];
                // Checked at each turn because an earlier handler may have disabled or destroyed
                // this component since the copy was made.
                if (c is not IUiEventHandler handler || !c.Enabled || c.IsDestroyed) continue;
                try { Deliver(handler, kind, flag, delta, other); }
                catch (Exception e) { Log.Exception(e, $"{kind} of {c.GetType().Name} on {target.Path}"); }
                // A handler that destroys or hides the target ends delivery; the finally block
                // still returns the array.
                if (target.IsDestroyed || !target.ActiveInHierarchy) return;
            }
        }
        finally
        {
            // Cleared so that the pool does not keep components alive.
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
    }

    static void Deliver(IUiEventHandler h, UiEventKind kind, bool flag, Vector2 delta, SceneObject? other)
    {
        switch (kind)
        {
            case UiEventKind.Hover: h.OnUiHover(flag); break;
            case UiEventKind.Press: h.OnUiPress(flag); break;
            case UiEventKind.Click: h.OnUiClick(); break;
            case UiEventKind.DoubleClick: h.OnUiDoubleClick(); break;
            case UiEventKind.Select: h.OnUiSelect(flag); break;
            case UiEventKind.DragStart: h.OnUiDragStart(); break;
            case UiEventKind.Drag: h.OnUiDrag(delta); break;
            case UiEventKind.DragEnd: h.OnUiDragEnd(); break;
            // The drag-over, drag-out and drop kinds need the other object; without one no case
            // matches and nothing is delivered.
            case UiEventKind.DragOver when other is not null: h.OnUiDragOver(other); break;
            case UiEventKind.DragOut when other is not null: h.OnUiDragOut(other); break;
            case UiEventKind.Drop when other is not null: h.OnUiDrop(other); break;
            // Only the vertical part is passed on, so a delta of (3, 2) arrives as 2.
            case UiEventKind.Scroll: h.OnUiScroll(delta.Y); break;
            case UiEventKind.Tooltip: h.OnUiTooltip(flag); break;
        }
    }
}
