using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Editor;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit.Editor;

/// <summary>
/// The decoration page: a panel on the left with six type tabs over the list of owned decorations, and the
/// finish, cancel and buildings buttons with the view switch on the right.
/// </summary>
internal static class DecoPageTemplate
{
    const int PanelWidth = 392, PanelHeight = 560, ListHeight = 360, TabWidth = 116;

    static readonly (string Name, Caption Title)[] Tabs =
    [
        ("Tab_Dungeon", Text.DecoTabThrone), ("Tab_Scene", Text.DecoTabScene), ("Tab_Bridge", Text.DecoTabBridge),
        ("Tab_Lamp", Text.DecoTabLamp), ("Tab_Wall", Text.DecoTabWall), ("Tab_Floor", Text.DecoTabFloor),
    ];

    public static SceneObject Build()
    {
        var page = Make.Object(PanelEditMainController.DecoPageName);
        Make.Box(page);
        var main = page.AddComponent<DecoMainController>();

        var card = Make.Object("Panel");
        Make.Sprite(card, KitSprites.Panel, PanelWidth, PanelHeight, sliced: true);
        // The panel is pinned by its left edge, so its parts hang from its middle.
        var body = Make.Child(card, "Body");
        body.Transform.LocalPosition = new Vector3(PanelWidth / 2f, 0, 0);
        var title = Make.Child(body, "Title");
        Make.Words(title, Text.PlanDecoTitle, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2);
        title.Transform.LocalPosition = new Vector3(0, PanelHeight / 2f - 30, 0);
        Make.Adopt(body, TabBar());
        Make.Adopt(body, List(out main.panelItemlView));
        card.PinTo(UiPivot.Left, 16);
        Make.Adopt(page, card);

        Toggle? switchView;
        // The three actions share one width, as the building page's do, with the switch under them at the right.
        var actions = Column(
            PrimaryButton(Text.PlanFinish).Bind(out Button? finish),
            SecondaryButton(Text.PlanCancelEdit).Bind(out Button? cancel),
            SecondaryButton(Text.PlanToBuildings).Bind(out Button? toBuildings)).Named("Actions").Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch);
        var buttons = Column(actions, Switch(Text.PlanStraightView).Bind(out switchView)).Named("Buttons").Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.End);
        var view = buttons.AddComponent<DecoMainView>();
        (view.FinishBtn, view.CancelBtn, view.GameEditBtn, view.SwitchViewToggle) = (finish, cancel, toBuildings, switchView);
        buttons.PinTo(UiPivot.Right, 16);
        Make.Adopt(page, buttons);
        main.decoMainView = view;
        return page;
    }

    // Three tabs a row; each tab's name ends with its tab's name, its child 0 the unselected look, child 1 the selected one.
    static SceneObject TabBar()
    {
        var bar = Make.Object("Tabs");
        Make.Box(bar, 3 * TabWidth + 16, 2 * Spacing.Control + 8);
        bar.AddComponent<DecoTabController>();
        var view = bar.AddComponent<DecoTabView>();
        for (int i = 0; i < Tabs.Length; i++)
        {
            var tab = Tab(Tabs[i].Name, Tabs[i].Title, selected: i == 0);
            Make.Adopt(bar, tab);
            tab.Transform.LocalPosition = new Vector3((i % 3 - 1) * (TabWidth + 8), i < 3 ? 28 : -28, 0);
            var button = tab.GetComponent<Button>();
            switch (i)
            {
                case 0: view.DungeonBtn = button; break;
                case 1: view.SceneBtn = button; break;
                case 2: view.BridgeBtn = button; break;
                case 3: view.LampBtn = button; break;
                case 4: view.WallBtn = button; break;
                default: view.FloorBtn = button; break;
            }
        }
        bar.Transform.LocalPosition = new Vector3(0, PanelHeight / 2f - 112, 0);
        return bar;
    }

    static SceneObject Tab(string name, Caption title, bool selected)
    {
        var tab = Make.Object(name);
        Make.Box(tab, TabWidth, Spacing.Control);
        var off = Make.Child(tab, "Off");
        Make.Sprite(off, KitSprites.Tab, TabWidth, Spacing.Control, sliced: true);
        var on = Make.Child(tab, "On");
        Make.Sprite(on, KitSprites.TabOn, TabWidth, Spacing.Control, sliced: true);
        // The tab's name shows either way: bright on the chosen tab, muted on the others, which go with their frame.
        var words = TabWords(Make.Child(tab, "Title"), title, KitColors.Parchment);
        TabWords(Make.Child(off, "Title"), title, KitColors.ParchmentMuted);
        Make.Pressable(tab);
        var item = tab.AddComponent<DecoTabItemView>();
        item.SelectGo = on;
        item.LabelGo = words;
        item.UnSelectLabelGo = off;
        item.NewIconGo = NewMark(tab, new Vector3(TabWidth / 2f - 8, Spacing.Control / 2f - 8, 0));
        on.SetActive(selected);
        off.SetActive(!selected);
        // The bright name belongs to the chosen tab only, as after any tab is pressed.
        words.SetActive(selected);
        return tab;
    }

    static SceneObject TabWords(SceneObject words, Caption title, Color colour)
    {
        var label = Make.Words(words, title, KitFonts.Small, colour, bold: true).Shadowed();
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.SetSize(TabWidth - 12, KitFonts.Small + 4);
        UiTools.AdjustDepth(words, 5);
        return words;
    }

    /// <summary>A small glowing mark for something new, hidden until there is.</summary>
    public static SceneObject NewMark(SceneObject parent, Vector3 at)
    {
        var mark = Make.Child(parent, "New");
        Make.Sprite(mark, KitSprites.Glow, 16, 16).Depth = 6;
        mark.Transform.LocalPosition = at;
        mark.SetActive(false);
        return mark;
    }

    static SceneObject List(out DecoPanelItemlView? list)
    {
        var area = Make.Object("List");
        Make.Sprite(area, KitSprites.Inset, PanelWidth - 32, ListHeight, sliced: true);
        area.AddComponent<WidgetCollider>();
        var view = area.AddComponent<DecoPanelItemlView>();
        var clip = Make.Child(area, "View");
        var panel = clip.AddComponent<Panel>();
        // Over the editor's own panel, so the entries take the touches that land on them.
        panel.Depth = WindowDepth + 1;
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, -ListHeight / 2 + 8, PanelWidth - 48, ListHeight - 16);
        clip.Transform.LocalPosition = new Vector3(0, ListHeight / 2 - 8, 0);
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.DisableDragIfFits = true;
        area.AddComponent<DragScrollView>().ScrollView = scroll;
        var grid = Make.Child(clip, "Grid").AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = EditorItemTemplates.DecoHeight + Spacing.Gap;
        grid.CellWidth = EditorItemTemplates.DecoWidth;
        grid.Transform.LocalPosition = new Vector3(0, -EditorItemTemplates.DecoHeight / 2f - 4, 0);
        var empty = Make.Child(area, "Empty");
        Make.Wrapping(empty, Text.PlanDecoNone, KitFonts.Body, KitColors.ParchmentMuted, PanelWidth - 72, TextAlignment.Center).Depth = 1;
        empty.SetActive(false);
        view.itemPrefab = Core.Templates.Templates.Get(EditorItemTemplates.DecoItemPath);
        view.grid = grid;
        view.scroll = scroll;
        view.EmptyLabel = empty;
        area.Transform.LocalPosition = new Vector3(0, -PanelHeight / 2f + ListHeight / 2f + 16, 0);
        list = view;
        return area;
    }
}
