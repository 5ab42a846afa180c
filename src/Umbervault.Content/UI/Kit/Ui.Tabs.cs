/*
 * Builds a tabbed view as one template object: a strip of tab buttons stacked over an inset area
 * that holds the pages. Each title and page pair becomes a button with a toggle, and the toggle is
 * given that page and a lit sprite to drive. The toggles and captions are also handed to the
 * KitTabs on the root, whose Refresh runs when a toggle changes.
 */
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A page for <see cref="Tabs"/>: the tab's words and what shows while it is on.</summary>
    public static (Caption Title, SceneObject Page) Tab(Caption title, SceneObject page) => (title, page);

    /// <summary>
    /// Tabs over a recessed page area; the first starts on. Bind <see cref="KitTabs"/> to switch or to hear changes.
    /// </summary>
    public static SceneObject Tabs(params (Caption Title, SceneObject Page)[] tabs) => Built(() =>
    {
        var root = Make.Object("Tabs");
        Make.Box(root);
        var column = Make.Stack(root, StackAxis.Vertical, 0);
        column.Cross = CrossAlign.Stretch;
        Make.Flex(root).Fill = true;
        var kit = root.AddComponent<KitTabs>();

        var strip = Make.Child(root, "Strip");
        Make.Box(strip);
        var row = Make.Stack(strip, StackAxis.Horizontal, 4);
        row.Padding = new Insets(Spacing.Wide, 0, Spacing.Wide, 0);
        row.Cross = CrossAlign.End;

        var area = Make.Child(root, "Area");
        Make.Sprite(area, KitSprites.Inset, 320, 200, sliced: true);
        // Pages share one layered area rather than following one another, so only the active one
        // should show.
        var pages = Make.Stack(area, StackAxis.Layered, 0);
        pages.Cross = CrossAlign.Stretch;
        pages.Padding = Insets.All(Spacing.Wide);
        Make.Flex(area).Grow = 1;

        for (int i = 0; i < tabs.Length; i++)
        {
            var (title, page) = tabs[i];
            Make.Adopt(area, page);
            var tab = Make.Child(strip, "Tab");
            Make.Sprite(tab, KitSprites.Tab, 120, 44, sliced: true);
            var stack = Make.Stack(tab, StackAxis.Horizontal);
            stack.Padding = Insets.Symmetric(Spacing.Wide, 0);
            stack.MinSize = new Vector2(11 * Spacing.Unit, 44);
            Make.Pressable(tab);
            var lit = Make.Child(tab, "Lit");
            // Floating takes the lit sprite out of the tab's row, so the caption alone is laid out
            // there while the sprite covers the whole tab.
            lit.AddComponent<Floating>();
            var litSprite = Make.Sprite(lit, KitSprites.TabOn, 120, 44, sliced: true);
            Make.Inside(litSprite, tab, Insets.All(0));
            var caption = Make.Words(Make.Child(tab, "Caption"), title, KitFonts.Small + 2, KitColors.ParchmentMuted, bold: true).Shadowed(1);
            var toggle = tab.AddComponent<Toggle>();
            toggle.ActiveWidget = litSprite;
            toggle.ActiveObject = page;
            // Set before Refresh is added below, so this first value cannot call it while the
            // kit's lists still lack this tab.
            toggle.Value = i == 0;
            toggle.OnChange.Add(kit.Refresh);
            // Tabs and Captions grow together, so index i in both means the same tab.
            kit.Tabs.Add(toggle);
            kit.Captions.Add(caption);
            page.SetActive(i == 0);
        }
        return root;
    });
}
