using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>The message-box queue's layer and backdrop, and the boxes of patterns A, B and B2.</summary>
public static class MessageBoxTemplates
{
    public const int ButtonWidth = 25 * Spacing.Unit;

    /// <summary>A box of a one-line question stands this tall, so it does not look squat beside the others.</summary>
    public const int LeastHeight = 22 * Spacing.Unit;

    /// <summary>A faint dimming over the whole screen that takes every touch while a box shows.</summary>
    static readonly Color LayerShade = new(0.03f, 0.02f, 0.05f, 0.3f);

    [Template(Vm_MessageBox.LayerPath)]
    static SceneObject Layer()
    {
        var root = Make.Object("MessageBox");
        root.AddComponent<Panel>().Depth = SharedDepths.MessageBoxes;
        var view = root.AddComponent<MessageBoxView>();
        var bg = Make.Child(root, "BG");
        var shade = bg.AddComponent<ColorRect>();
        shade.Color = LayerShade;
        // Larger than the widest screen at the design height, so it needs no anchors.
        shade.SetSize(8000, 8000);
        bg.AddComponent<WidgetCollider>();
        var button = bg.AddComponent<Button>();
        button.HoverColor = button.PressedColor = LayerShade;
        view.bg = button;
        return root;
    }

    [Template(Vm_MessageBox.LayerPath + Vm_MessageBox.BackdropSuffix)]
    static SceneObject Backdrop()
    {
        var root = Make.Object("MessageBox_PatternBG");
        var curtain = root.AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        curtain.SetSize(8000, 8000);
        curtain.Depth = 1;
        return root;
    }

    [Template(MessageBox_PatternA.PrefabPath)]
    static SceneObject PatternA() => BoxFrame.Box<MessageBox_PatternAView>(view =>
        BoxFrame.Body(out view.content,
            PrimaryButton(Words("")).Bind(out view.button).Bind(out view.buttonText).Size(ButtonWidth)),
        width: 560, leastHeight: LeastHeight, (view, title) => view.title = title);

    [Template(MessageBox_PatternB.PrefabPath)]
    static SceneObject PatternB() => BoxFrame.Box<MessageBox_PatternBView>(view =>
        BoxFrame.Body(out view.content, Answers(view)),
        width: 600, leastHeight: LeastHeight, (view, title) => view.title = title);

    /// <summary>The second face of B, wider for a longer question; its answers stand as B's do, so every question reads alike.</summary>
    [Template(MessageBox_PatternB2.PrefabPath)]
    static SceneObject PatternB2() => BoxFrame.Box<MessageBox_PatternBView>(view =>
        BoxFrame.Body(out view.content, Answers(view)),
        width: 640, leastHeight: LeastHeight, (view, title) => view.title = title);

    static SceneObject Answers(MessageBox_PatternBView view) => Row(Cancel(view), Confirm(view)).Gap(Spacing.Padding).Arrange(MainAlign.Center);

    static SceneObject Cancel(MessageBox_PatternBView view) =>
        SecondaryButton(Words("")).Bind(out view.cancelButton).Bind(out view.cancelButtonText).Size(ButtonWidth);

    static SceneObject Confirm(MessageBox_PatternBView view) =>
        PrimaryButton(Words("")).Bind(out view.confirmButton).Bind(out view.confirmButtonText).Size(ButtonWidth);
}
