using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Quests;

/// <summary>
/// A quest bar's title takes the room its rewards leave: a quest paying in one or two slots reads on one line where
/// four would push it onto two. The rewards stand centred in a band of slots, so fewer of them start further right.
/// The count after the progress bar keeps its place unless it would come too near the first reward: then it moves
/// left, and the progress bar gives up what the count needs.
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

    /// <summary>The count: the amount done, right-aligned where the "/goal" after it begins, at <see cref="CountAt"/> at the most.</summary>
    public Label? Done { get; set; }
    public Label? Goal { get; set; }
    public float CountAt { get; set; }

    /// <summary>The progress bar before the count, from its left edge, at <see cref="ProgressMost"/> wide at the most.</summary>
    public Widget? Progress { get; set; }
    public int ProgressMost { get; set; }

    /// <summary>Between the amount done and its "/goal", and between the count and what stands beside it.</summary>
    public float CountSplit { get; set; }

    protected override void OnLateUpdate()
    {
        if (Title is not { } title || Rewards is not { } rewards) return;
        int shown = 0;
        foreach (var child in rewards.Children)
            if (child.SceneObject.ActiveSelf) shown++;
        float end = shown == 0 ? Right : BandMiddle - shown * Slot / 2 - Gap;
        int width = (int)MathF.Floor(end - Left);
        if (title.Width != width) title.SetSize(width, title.Height);
        PlaceCount(end);
    }

    /// <summary>Puts the count short of <paramref name="end"/>, where the rewards begin less the gap kept before them.</summary>
    void PlaceCount(float end)
    {
        if (Done is not { } done || Goal is not { } goal) return;
        float goalWidth = goal.SceneObject.ActiveSelf ? goal.Width : 0;
        float at = MathF.Floor(MathF.Min(CountAt, end - goalWidth - CountSplit));
        Move(done.Transform, at);
        Move(goal.Transform, at + CountSplit);
        if (Progress is not { } progress) return;
        float left = progress.Transform.LocalPosition.X - progress.Width / 2f;
        int most = (int)MathF.Floor(at - done.Width - Gap - left);
        int bar = Math.Clamp(most, 0, ProgressMost);
        if (progress.Width == bar) return;
        progress.SetSize(bar, progress.Height);
        Move(progress.Transform, left + bar / 2f);
    }

    static void Move(Transform part, float x)
    {
        var at = part.LocalPosition;
        if (at.X != x) part.LocalPosition = new Vector3(x, at.Y, at.Z);
    }
}
