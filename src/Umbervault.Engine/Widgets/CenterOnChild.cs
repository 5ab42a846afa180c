using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Put on the content under a scroll view (usually its grid): when a drag ends, the child nearest the view's
/// centre springs to the centre, and <see cref="OnCenter"/> names it.
/// </summary>
public sealed class CenterOnChild : Component
{
    [NonSerialized] ScrollView? view;

    public float SpringStrength { get; set; } = 8f;

    public SceneObject? CenteredObject { get; private set; }

    public event Action<SceneObject>? OnCenter;

    /// <summary>Springs the child nearest the centre (active children only) to the centre.</summary>
    public void Recenter()
    {
        if (view?.Panel is not { } panel) return;
        var centre = PanelCentreWorld(panel);
        Transform? best = null;
        float bestDistance = float.MaxValue;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf) continue;
            float d = (child.Position - centre).LengthSquared();
            if (d < bestDistance)
            {
                bestDistance = d;
                best = child;
            }
        }
        if (best is not null) CenterOn(best);
    }

    /// <summary>Springs the content so the given child stands at the view's centre.</summary>
    public void CenterOn(Transform child)
    {
        if (view?.Panel is not { } panel) return;
        var offset = view.Transform.InverseTransformPoint(child.Position) - view.Transform.InverseTransformPoint(PanelCentreWorld(panel));
        if (!view.CanMoveHorizontally) offset.X = 0;
        if (!view.CanMoveVertically) offset.Y = 0;
        offset.Z = 0;
        var local = view.Transform.LocalPosition - offset;
        view.CurrentMomentum = Vector3.Zero;
        CenteredObject = child.SceneObject;
        SpringPanel.Begin(view.SceneObject, local, SpringStrength);
        OnCenter?.Invoke(child.SceneObject);
    }

    static Vector3 PanelCentreWorld(Panel panel)
    {
        var r = panel.FinalClipRegion;
        return panel.Transform.TransformPoint(new Vector3(r.X, r.Y, 0));
    }

    protected internal override void OnEnable()
    {
        view = GetComponentInParent<ScrollView>();
        if (view is null) return;
        view.CenterOnChild = this;
        view.DragFinished += Recenter;
    }

    protected internal override void OnDisable()
    {
        if (view is null) return;
        view.DragFinished -= Recenter;
        if (view.CenterOnChild == this) view.CenterOnChild = null;
    }
}
