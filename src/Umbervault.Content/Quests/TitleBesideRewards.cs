using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Quests;

/// <summary>
/// A quest bar's title takes the room its rewards leave: a quest paying in one or two slots reads on one line where
/// four would push it onto two. The rewards stand centred in a band of slots, so fewer of them start further right.
/// </summary>
public sealed class TitleBesideRewards : Component
{
    public Label? Title { get; set; }
    public Transform? Rewards { get; set; }

    /// <summary>The x of the title's left edge, on the bar.</summary>
    public float Left { get; set; }

    /// <summary>The x of the middle of the reward band, and the width of one slot.</summary>
    public float BandMiddle { get; set; }
    public float Slot { get; set; }

    /// <summary>Where the title must stop when there is no reward at all: short of the buttons.</summary>
    public float Right { get; set; }

    public float Gap { get; set; }

    protected override void OnLateUpdate()
    {
        if (Title is not { } title || Rewards is not { } rewards) return;
        int shown = 0;
        foreach (var child in rewards.Children)
            if (child.SceneObject.ActiveSelf) shown++;
        float end = shown == 0 ? Right : BandMiddle - shown * Slot / 2 - Gap;
        int width = (int)MathF.Floor(end - Left);
        if (title.Width != width) title.SetSize(width, title.Height);
    }
}
