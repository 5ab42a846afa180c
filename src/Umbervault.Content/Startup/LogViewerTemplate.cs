/*
 * Builds the log viewer under CheckVersionState.LogViewerPath: an interface root with its own
 * camera, a dark see-through box pinned to the top left, and one label that the LogViewer
 * component receives to write its lines into.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Content.Startup;

/// <summary>The development log viewer: an interface root of its own drawn over everything, the newest lines top left.</summary>
public static class LogViewerTemplate
{
    const int Width = 760;
    const int LineHeight = 18;

    [Template(CheckVersionState.LogViewerPath)]
    static SceneObject LogViewerRoot()
    {
        var root = UiRoot.Create("LogViewer", cameraDepth: 99, layer: Layers.UI).SceneObject;
        root.GetComponent<Panel>()!.Depth = 5000;
        var box = Make.Child(root, "Lines");
        var shade = box.AddComponent<ColorRect>();
        shade.Color = new Color(0, 0, 0, 0.55f);
        // The height follows LogViewer.ShownLines at 18 units a line, plus 16 for a margin of 8
        // above and below. The label's size and its offset of (8, -8) rest on the same margin, so
        // change them together.
        shade.SetSize(Width, LogViewer.ShownLines * LineHeight + 16);
        box.PinTo(UiPivot.TopLeft, 8);
        var text = Make.Child(box, "Text");
        var label = text.AddComponent<Label>();
        label.FontSize = 14;
        label.Color = KitColors.Parchment;
        label.Overflow = LabelOverflow.ClampContent;
        label.Alignment = TextAlignment.Left;
        label.Pivot = UiPivot.TopLeft;
        label.SetSize(Width - 16, LogViewer.ShownLines * LineHeight);
        label.Depth = 1;
        text.Transform.LocalPosition = new Vector3(8, -8, 0);
        root.AddComponent<LogViewer>().lines = label;
        return root;
    }
}
