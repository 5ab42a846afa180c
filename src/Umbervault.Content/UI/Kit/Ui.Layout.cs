using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>Children side by side, 8 pixels apart, centred across; a row stretches across a column.</summary>
    public static SceneObject Row(params SceneObject[] children) => Built(() => Stacked("Row", StackAxis.Horizontal, CrossAlign.Center, children));

    /// <summary>Children one under another, 8 pixels apart, centred unless they stretch (text, lists, bars, rows).</summary>
    public static SceneObject Column(params SceneObject[] children) => Built(() => Stacked("Column", StackAxis.Vertical, CrossAlign.Center, children));

    /// <summary>Children over the same area; the active one shows (pages of tabs, states of a panel).</summary>
    public static SceneObject Pages(params SceneObject[] children) => Built(() => Stacked("Pages", StackAxis.Layered, CrossAlign.Stretch, children));

    /// <summary>A row on a raised slate card: a list's row, a mail, a quest.</summary>
    public static SceneObject Card(params SceneObject[] children) => Built(() =>
    {
        var obj = Stacked("Card", StackAxis.Horizontal, CrossAlign.Center, children, KitSprites.Card);
        obj.GetComponent<Stack>()!.Padding = Insets.Symmetric(Spacing.Wide, Spacing.Unit);
        return obj;
    });

    /// <summary>Takes the room left in its row or column, pushing what follows to the far end.</summary>
    public static SceneObject Spacer(int least = 0) => Built(() =>
    {
        var obj = Make.Object("Spacer");
        Make.Box(obj, least, least);
        var flex = Make.Flex(obj);
        flex.Grow = 1;
        return obj;
    });

    static SceneObject Stacked(string name, StackAxis axis, CrossAlign cross, SceneObject[] children, string face = "")
    {
        var obj = Make.Object(name);
        if (face.Length > 0) Make.Sprite(obj, face, 0, 0, sliced: true);
        else Make.Box(obj);
        var stack = Make.Stack(obj, axis, axis == StackAxis.Layered ? 0 : Spacing.Gap);
        stack.Cross = cross;
        // Rows and columns nested in a column take its width.
        Make.Flex(obj).Fill = true;
        foreach (var child in children) Make.Adopt(obj, child);
        return obj;
    }
}
