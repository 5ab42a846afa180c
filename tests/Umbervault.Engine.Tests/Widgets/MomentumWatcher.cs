using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

/// <summary>Reads a scroll view as a recycling list does in its update: where the content is and whether it coasts.</summary>
internal sealed class MomentumWatcher : Component
{
    public ScrollView? View;
    public readonly List<(float Y, bool Moving)> Seen = [];

    protected override void OnUpdate()
    {
        if (View is { } view) Seen.Add((view.Transform.LocalPosition.Y, view.CurrentMomentum.Y != 0));
    }

    /// <summary>Content positions a list that fills only while momentum is not 0 would never have filled for.</summary>
    public List<float> Unseen()
    {
        var missed = new List<float>();
        float filled = Seen.Count > 0 ? Seen[0].Y : 0;
        foreach (var (y, moving) in Seen)
        {
            if (moving) filled = y;
            else if (MathF.Abs(y - filled) > 0.5f) missed.Add(y);
        }
        return missed;
    }
}
