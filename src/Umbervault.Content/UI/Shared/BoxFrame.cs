using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The kit's window, as the shared boxes wear it: their title on the plate across the top edge, as the login's own
/// boxes and every window wear theirs, the plate put away while a box has no title; no close button. The queued boxes
/// bring no dimming of their own, for the queue's layer dims and takes the touches behind them.
/// </summary>
internal static class BoxFrame
{
    /// <summary>Dialogs that open over a screen's windows draw above them.</summary>
    public const int DialogDepth = Ui.WindowDepth + 20;

    /// <summary>
    /// A box window over the message-box layer. Its frame is as tall as what the box says needs, and never less than
    /// <paramref name="leastHeight"/>: a short question leaves no empty band over its answers, and a long one still
    /// fits whole.
    /// </summary>
    public static SceneObject Box<TView>(Func<TView, SceneObject> build, int width, int leastHeight, Action<TView, Label> bindTitle)
        where TView : Component, new()
    {
        // A title of its own, so the window makes the plate; each use of the box writes its words over it.
        var root = Ui.Window(Ui.Words(" "), build, width, leastHeight, modal: false, closeButton: false);
        root.GetComponent<Panel>()!.Depth = SharedDepths.MessageBoxes + 1;
        var frame = root.Transform.Find("Frame")!.SceneObject;
        var plate = frame.Transform.Find(KitWindow.TitlePlateName)!.SceneObject;
        // The plate hangs from the frame's top edge by its anchor, out of the stack that lays out the body.
        plate.AddComponent<Floating>();
        var title = plate.Transform.Find("Title")!.SceneObject.GetComponent<Label>()!;
        bindTitle(root.GetComponent<TView>()!, title);
        var shown = root.AddComponent<PlateOnlyWithTitle>();
        (shown.Plate, shown.Title) = (plate, title);
        FitHeight(frame, width, leastHeight);
        return root;
    }

    /// <summary>
    /// The frame takes its body's height at the frame's width, inside the window's padding; the words keep a little
    /// more air at the sides than the padding gives, so a long line never runs up to the gold edge.
    /// </summary>
    static void FitHeight(SceneObject frame, int width, int leastHeight)
    {
        foreach (var child in frame.Transform.Children)
            if (child.SceneObject.GetComponent<Floating>() is null && child.SceneObject.GetComponent<Widget>() is { IsAnchored: true } body) body.ClearAnchors();
        Make.Flex(frame).Width = width;
        var stack = Make.Stack(frame, StackAxis.Vertical, 0);
        stack.Padding = new Insets(Side, PlateOnlyWithTitle.UnderPlate, Side, Spacing.Padding);
        stack.Cross = CrossAlign.Stretch;
        stack.MinSize = new Vector2(width, leastHeight);
    }

    /// <summary>The room between the frame's outer edge and its words at either side.</summary>
    public const int Side = Spacing.Padding + Spacing.Unit;

    /// <summary>
    /// A dialog that opens by itself over the windows of the screen, dimming them and taking their touches. Given
    /// <paramref name="bindTitle"/>, it wears the title its code sets on the plate, as the boxes do.
    /// </summary>
    public static SceneObject Dialog<TView>(Func<TView, SceneObject> build, int width, int height, Action<TView, Label>? bindTitle = null)
        where TView : Component, new()
    {
        var root = Ui.Window(Ui.Words(bindTitle is null ? "" : " "), build, width, height, modal: true, closeButton: false);
        root.GetComponent<Panel>()!.Depth = DialogDepth;
        if (bindTitle is not null)
        {
            var plate = root.Transform.Find("Frame")!.Find(KitWindow.TitlePlateName)!;
            bindTitle(root.GetComponent<TView>()!, plate.Find("Title")!.SceneObject.GetComponent<Label>()!);
        }
        return root;
    }

    /// <summary>The dialog's frame for a box that needs no view component: its code finds the parts by name.</summary>
    public static SceneObject PlainDialog(string name, SceneObject body, int width, int height)
    {
        var root = Make.Object(name);
        root.AddComponent<Panel>().Depth = DialogDepth;
        var window = root.AddComponent<KitWindow>();
        var curtain = Make.Child(root, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();
        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, width, height, sliced: true);
        window.Frame = frame.Transform;
        Make.Adopt(frame, body);
        if (body.GetComponent<Widget>() is { } content) Make.Inside(content, frame, Insets.All(Spacing.Padding));
        return root;
    }

    /// <summary>A heading whose words the box sets; it keeps its line even while empty.</summary>
    public static SceneObject Heading() => Ui.Title(Ui.Words(""), KitFonts.Heading);

    /// <summary>
    /// A box's body under its title plate: its centred words and, at the foot, its answers; a box taller than its words
    /// need keeps the room left over the answers.
    /// </summary>
    public static SceneObject Body(out Label content, SceneObject answers) =>
        Ui.Column(
            Ui.Paragraph(Ui.Words(""), TextAlignment.Center).Bind(out content),
            Ui.Column(Ui.Spacer(), answers).Gap(0).Grow().Named("Foot")).Gap(Spacing.Wide);
}
