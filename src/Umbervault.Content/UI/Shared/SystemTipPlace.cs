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
/// even length, so the card's name and the stores' figures read whole beside a notice that stays on show.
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
        var (left, right) = Room(root.ViewSize.X);
        int wrap = Math.Max(1, (int)(right - left) - 2 * PillPadding);
        float? highest = null;
        foreach (var view in GetComponentsInChildren<SystemMessageTipUIView>())
        {
            if (view.label is { } label) Wrap(label, wrap);
            if (view.Transform.Find(TipBand.BodyName)?.SceneObject.GetComponent<Widget>() is not { } body || Transform.Parent is not { } panel) continue;
            body.GetWorldCorners(corners);
            float top = panel.InverseTransformPoint(corners[1]).Y;
            if (highest is not { } h || top > h) highest = top;
        }
        // The table lays its tips out about its own place: it moves by what their tops stand off the line they keep.
        float y = Transform.LocalPosition.Y + (highest is { } at ? Top - at : 0);
        Transform.LocalPosition = Transform.LocalPosition with { X = (left + right) / 2, Y = y };
    }

    readonly Vector3[] corners = new Vector3[4];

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
