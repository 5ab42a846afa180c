using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Ranking;

/// <summary>Lets touches through the network wait overlay while it is faded out, and stops them while it shows.</summary>
public sealed class WaitCurtain : Component
{
    public Panel? Panel { get; set; }
    public WidgetCollider? Blocker { get; set; }

    protected override void OnLateUpdate()
    {
        if (Panel is null || Blocker is null) return;
        bool shown = Panel.Alpha > 0.02f;
        if (Blocker.Enabled != shown) Blocker.Enabled = shown;
    }
}
