using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// Keeps the system tips (the maintenance countdown) between the home screen's upper corners: under the quest bar,
/// in the middle of the room between the player's card and the stores, their words wrapped to that room on lines of
/// even length, so the card's name and the stores' figures read whole beside a notice that stays on show. Over a window
/// (or a battle's result) that reaches up into that place they stand above it.
/// </summary>
public sealed class SystemTipPlace : Component
{
    /// <summary>The top of the system tips, in design pixels over the screen's middle: a step under the quest bar's foot.</summary>
    public static readonly float Top = UIQuestHint.Place.Y - UIQuestHint.Height / 2f - Spacing.Unit;

    /// <summary>The space either side of a tip's words inside its pill.</summary>
    const int PillPadding = Spacing.Padding;

    protected override void OnLateUpdate()
    {
        if (GetComponentInParent<UiRoot>() is not { } root) return;
        float? reach = WindowReach();
        // A window reaching up into their place: the tips stand over it, under the screen's top, between the upper
        // corners as at home when they fit there, else across the screen on fewer lines, over the home screen's
        // corners that the window's curtain puts back.
        bool overWindow = reach is { } r && r > Top - OneLine;
        var (left, right) = Room(root.ViewSize.X);
        if (overWindow && !FitsOver(root, reach!.Value, (int)(right - left) - 2 * PillPadding))
            (left, right) = (-root.ViewSize.X / 2 + Spacing.Padding, root.ViewSize.X / 2 - Spacing.Padding);
        int wrap = Math.Max(1, (int)(right - left) - 2 * PillPadding);
        float? highest = null, lowest = null;
        foreach (var view in GetComponentsInChildren<SystemMessageTipUIView>())
        {
            if (view.label is { } label) Wrap(label, wrap);
            if (view.Transform.Find(TipBand.BodyName)?.SceneObject.GetComponent<Widget>() is not { } body || Transform.Parent is not { } panel) continue;
            body.GetWorldCorners(corners);
            float top = panel.InverseTransformPoint(corners[1]).Y, bottom = panel.InverseTransformPoint(corners[0]).Y;
            if (highest is not { } h || top > h) highest = top;
            if (lowest is not { } l || bottom < l) lowest = bottom;
        }
        // The table lays its tips out about its own place: it moves by what their tops stand off the line they keep.
        float y = Transform.LocalPosition.Y + (highest is { } at && lowest is { } foot ? LineFor(root, overWindow ? reach : null, at - foot) - at : 0);
        Transform.LocalPosition = Transform.LocalPosition with { X = (left + right) / 2, Y = y };
    }

    readonly Vector3[] corners = new Vector3[4];

    /// <summary>Whether the tips, their words wrapped at this width, stand between the screen's top and a window reaching this high.</summary>
    bool FitsOver(UiRoot root, float reach, int wrap)
    {
        if (Transform.Parent is not { } panel) return false;
        float height = 0;
        foreach (var view in GetComponentsInChildren<SystemMessageTipUIView>())
        {
            if (view.label is not { } label || view.Transform.Find(TipBand.BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>() is not { } pill) continue;
            Wrap(label, Math.Max(1, wrap));
            height += Math.Max(label.PrintedSize.Y + pill.Padding.Vertical, pill.MinSize.Y);
        }
        float edge = panel.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, root.ActiveHeight / 2f, 0))).Y - TipBand.Gap;
        return edge - height >= reach + TipBand.Gap;
    }

    /// <summary>The height of a system tip of one line.</summary>
    const float OneLine = 6 * Spacing.Unit;

    /// <summary>
    /// The line the tips' tops keep: under the quest bar, or, over a window that reaches up into their place, a gap
    /// under the screen's top, over the home screen its curtain puts back, where that leaves them clear of the window.
    /// </summary>
    float LineFor(UiRoot root, float? reach, float height)
    {
        if (reach is not { } top || Transform.Parent is not { } panel) return Top;
        float edge = panel.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, root.ActiveHeight / 2f, 0))).Y - TipBand.Gap;
        // A battle's result too tall for them to clear it has its headline under its padding: at the screen's top they
        // lie on its rim alone, where under the quest bar they would lie on Victory or Defeat.
        return edge - height >= top + TipBand.Gap || TipsStandClear.Shown.Count > 0 ? edge : Top;
    }

    /// <summary>
    /// The highest top of an open window's frame and title plate, or of a panel that stands like one (a battle's
    /// result), in the tip panel's pixels, or none.
    /// </summary>
    float? WindowReach()
    {
        if (Transform.Parent is not { } panel) return null;
        float? highest = null;
        void Reach(Transform? part)
        {
            if (part?.SceneObject.GetComponent<Widget>() is not { } widget) return;
            widget.GetWorldCorners(corners);
            float top = panel.InverseTransformPoint(corners[1]).Y;
            if (highest is not { } h || top > h) highest = top;
        }
        foreach (var window in KitWindow.Shown)
        {
            if (!window.IsOpen || window.Frame is not { } frame) continue;
            Reach(frame);
            Reach(frame.Find(KitWindow.TitlePlateName));
        }
        foreach (var standing in TipsStandClear.Shown) Reach(standing.Transform);
        return highest;
    }

    /// <summary>The room between the player's card and the stores on a screen this wide in design pixels, a step clear of each.</summary>
    public static (float Left, float Right) Room(float width) =>
        (-width / 2 + DungeonFraming.PlayerCard.Across + Spacing.Unit, width / 2 - DungeonFraming.Stores.Across - Spacing.Unit);

    /// <summary>One line while the words fit the room, else as few lines as the room allows, as narrow as those lines let them be.</summary>
    void Wrap(Label label, int widest)
    {
        // The countdown changes its words once a second; they are wrapped again only then.
        if (wrapped.TryGetValue(label, out var done) && done == (label.Text, widest)) return;
        label.Overflow = LabelOverflow.ResizeFreely;
        label.Text = label.Text;
        if (label.PrintedSize.X > widest)
        {
            label.Overflow = LabelOverflow.ResizeHeight;
            label.SetSize(widest, label.Height);
            label.SetSize(NormalMessageTipUIView.LeastWidth(label, label.Block.Lines.Count, 1, widest), label.Height);
        }
        wrapped[label] = (label.Text, widest);
    }

    readonly Dictionary<Label, (string Text, int Widest)> wrapped = [];
}
