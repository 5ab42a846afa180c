/*
 * Builds the older quest window's scene tree in code and wires its objects into the fields of the
 * views and the controller. Window runs first: it makes the tabs, then calls Normal, Daily and
 * Guild, each of which returns a page body and hands out the view it put there. Each page takes
 * its scrolled list from Rows and its rewards card from Detail. Detail writes the reward grids
 * into the view it is given, so a page adds its view component before calling it. Window then
 * passes the views to the controller and shares one set of row, resource and icon templates among
 * the pages.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Quests.Older;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Quests.Older;

/// <summary>
/// The older quest window: three tabs over their pages, each a list of quest rows beside the selected quest's
/// rewards; the dungeon page with its target row, the daily page with the activity bar and chest, the guild page
/// with its notice for those without a guild.
/// </summary>
public static class OlderQuestWindowTemplate
{
    /// <summary>
    /// Each of the three pages names its rewards card this, so a search by name has to start inside
    /// one page to find that page's card.
    /// </summary>
    public const string RewardsCard = "RewardsCard";

    // The list's least height; it grows to the foot of the page.
    const int Width = 980, Height = 580, ListHeight = 200;

    /// <summary>The daily page's activity bar, and how far its bed reaches round it.</summary>
    public const int ActivityWidth = 320, ActivityHeight = 16, BedRim = 3;

    /// <summary>The rewards card takes what the rows leave of the window's width.</summary>
    const int DetailWidth = Width - 2 * Spacing.Padding - OlderQuestRowTemplate.Width - Spacing.Wide;

    /// <summary>
    /// The builder callback fills the tab bar's view, and the controller and templates are attached
    /// once the finished window is back, because they need the page views that the callback
    /// produces.
    /// </summary>
    [Template(QuestController.PrefabPath)]
    static SceneObject Window()
    {
        // These locals are captured by the callback and filled by the out arguments inside it. The
        // code after the Window call relies on the callback having run by then.
        NormalQuestUIView? normal = null;
        DailyQuestUIView? daily = null;
        GuildQuestUIView? guild = null;
        var window = Window<QuestUIView>(Text.QuestTitle, view =>
        {
            var tabs = Ui.Row(
                Tab(Text.QuestTabDungeon, out view.NormalSelectButton, out view.NormalSelectTab, out view.NormalLabel, out view.NormalLabel_Unselect, out view.NormalSelectNew),
                Tab(Text.QuestTabDaily, out view.DailySelectButton, out view.DailySelectTab, out view.DailyLabel, out view.DailyLabel_Unselect, out view.DailySelectNew),
                Tab(Text.QuestTabGuild, out view.GuildSelectButton, out view.GuildSelectTab, out view.GuildLabel, out view.GuildLabel_Unselect, out view.GuildSelectNew)).Gap(Spacing.Gap);
            // The page builders run as arguments here, so all three views are set before the next
            // lines read their scene objects.
            var pages = Pages(Normal(out normal), Daily(out daily), Guild(out guild)).Grow();
            view.NormalPage = normal!.SceneObject;
            view.DailyPage = daily!.SceneObject;
            view.GuildPage = guild!.SceneObject;
            return Column(tabs, pages).Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch);
        }, Width, Height);
        window.Name = "Panel_QuestOlder";
        var tabBar = window.GetComponent<QuestUIView>()!;
        // The close button comes with the window frame and not from the callback, so it is looked
        // up by its object name, "Close". Inactive objects are searched too.
        tabBar.CloseButton = window.GetComponentsInChildren<Button>(includeInactive: true).Find(b => b.SceneObject.Name == "Close");
        var controller = window.AddComponent<QuestController>();
        controller.normalView = normal;
        controller.dailyView = daily;
        controller.guildView = guild;
        using (TemplateScope.Begin())
        {
            var templates = Make.Child(window, "Templates");
            // The holder is inactive, so the templates under it stay out of sight while the pages
            // keep references to them.
            templates.SetActive(false);
            var rowTemplate = OlderQuestRowTemplate.Build();
            Make.Adopt(templates, rowTemplate);
            var resource = ResourceRow();
            Make.Adopt(templates, resource);
            var icon = ItemIcon();
            Make.Adopt(templates, icon);
            // All three pages point at the same three objects, not at copies, so a change to one
            // of these templates reaches every page.
            foreach (QuestPageView page in (QuestPageView[])[normal!, daily!, guild!])
            {
                page.defaultItem = rowTemplate;
                page.resLabelPrefab = resource;
                page.itemIconPrefab = icon;
            }
        }
        return window;
    }

    /// <summary>
    /// Builds the lit face, both captions and the badge over one pressable sprite, and hands each
    /// out so that the view can switch them. Only the badge is hidden here; the lit face and the
    /// two captions are left active.
    /// </summary>
    static SceneObject Tab(string caption, out Button? button, out SceneObject? selected, out SceneObject? label, out SceneObject? unselected, out SceneObject? badge)
    {
        var tab = Make.Object("Tab");
        Make.Sprite(tab, KitSprites.Tab, 132, 44, sliced: true);
        button = Make.Pressable(tab);
        var lit = Make.Child(tab, "Selected");
        // Floating takes the lit face out of the layout, and zero insets stretch it over the whole
        // tab. The captions float too, so both stand on the same spot.
        lit.AddComponent<Floating>();
        Make.Inside(Make.Sprite(lit, KitSprites.TabOn, 132, 44, sliced: true), tab, Insets.All(0));
        selected = lit;
        var on = Make.Child(tab, "Caption");
        Make.Words(on, caption, KitFonts.Small + 2, KitColors.TitleGold, bold: true).Depth = 2;
        on.AddComponent<Floating>();
        label = on;
        var off = Make.Child(tab, "CaptionOff");
        Make.Words(off, caption, KitFonts.Small + 2, KitColors.ParchmentMuted, bold: true).Depth = 2;
        off.AddComponent<Floating>();
        unselected = off;
        var dot = Badge().Named("New");
        Make.Adopt(tab, dot);
        dot.AddComponent<Floating>();
        // The badge is pinned to the tab's (1, 1) corner and drawn back 6 units on each axis, then
        // raised by 4 to draw over the captions at depth 2.
        Make.Pin(dot.GetComponent<Widget>()!, tab, new Vector2(1, 1), new Vector2(-6, -6));
        UiTools.AdjustDepth(dot, 4);
        dot.SetActive(false);
        badge = dot;
        return tab;
    }

    /// <summary>
    /// The page's rows in a clipped view that takes the height the page leaves it; rows past its foot scroll into
    /// view by a drag anywhere on the list or by the wheel.
    /// </summary>
    static SceneObject Rows(string name, out Grid grid)
    {
        // The box carries the collider that catches drags, while the child view carries the
        // clipping panel and the scroll view. DragScrollView joins the two, so the gaps between
        // rows can be dragged as well.
        var obj = Make.Object(name);
        Make.Box(obj, OlderQuestRowTemplate.Width, ListHeight);
        obj.AddComponent<WidgetCollider>();
        // The rows draw in a panel of their own over the page.
        var view = Make.Child(obj, "View");
        var panel = view.AddComponent<Panel>();
        panel.Depth = Ui.WindowDepth;
        panel.Clipping = PanelClipping.Clip;
        // This is the region for the least height only; QuestListWell sets it again when the box
        // is arranged. The extra 8 of width must match the Air given to the well below, or the
        // clip would change width on the first arrange.
        panel.BaseClipRegion = new Vector4(0, 0, OlderQuestRowTemplate.Width + 8, ListHeight);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.DisableDragIfFits = true;
        obj.AddComponent<DragScrollView>().ScrollView = scroll;
        var inner = Make.Child(view, "Grid");
        inner.AddComponent<HostedChildren>();
        // The grid's origin is the middle of its first row, so it sits half a row under the view's
        // top edge. With the least height of 200 that is 100 less half a row; in a box arranged to
        // 320 the well moves it to 160 less half a row.
        inner.Transform.LocalPosition = new Vector3(0, ListHeight / 2 - OlderQuestRowTemplate.Height / 2, 0);
        grid = inner.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellWidth = OlderQuestRowTemplate.Width;
        // The pitch is the row's height plus 6, which leaves a gap of 6 between neighbouring rows.
        grid.CellHeight = OlderQuestRowTemplate.Height + 6;
        grid.Pivot = UiPivot.Top;
        var well = obj.AddComponent<QuestListWell>();
        (well.View, well.Grid, well.Air, well.RowHeight) = (panel, inner.Transform, 8, OlderQuestRowTemplate.Height);
        // Growing lets the list take the height left over on its page, and that arranged height is
        // what QuestListWell copies to the clip region.
        return obj.Grow();
    }

    /// <summary>
    /// Makes the rewards card and stores its two grids in the page's view. The grids start empty,
    /// and the card is the same for every kind of page because it needs only the QuestPageView
    /// base.
    /// </summary>
    static SceneObject Detail(QuestPageView page)
    {
        var rewards = Make.Object("Rewards");
        Make.Box(rewards, DetailWidth - 32, 120);
        var resources = Make.Child(rewards, "Resources").AddComponent<Grid>();
        resources.Arrangement = GridArrangement.Vertical;
        resources.CellHeight = 30;
        resources.CellWidth = DetailWidth - 40;
        resources.Pivot = UiPivot.Top;
        resources.SceneObject.AddComponent<HostedChildren>();
        // The first resource row is centred at 50 and each next one 30 lower, so four rows stand
        // at 50, 20, -10 and -40 within the 120-high box.
        resources.Transform.LocalPosition = new Vector3(0, 50, 0);
        var items = Make.Object("Items");
        Make.Box(items, DetailWidth - 32, 80);
        var itemGrid = Make.Child(items, "Grid").AddComponent<Grid>();
        // The cell equals the 64-unit slot that ItemIcon draws, so reward icons stand edge to edge
        // and spread from the middle.
        itemGrid.CellWidth = 64;
        itemGrid.CellHeight = 64;
        itemGrid.Pivot = UiPivot.Center;
        itemGrid.SceneObject.AddComponent<HostedChildren>();
        page.RewardGrid = resources;
        page.RewardItemGrid = itemGrid;
        // Until a quest is picked the detail holds nothing: a word says how to fill it.
        var pick = Make.Child(rewards, "Pick");
        Make.Wrapping(pick, Text.QuestPickForRewards, KitFonts.Small, KitColors.ParchmentMuted, DetailWidth - 100, TextAlignment.Center);
        var word = rewards.AddComponent<EmptyRewardsWord>();
        (word.Grids, word.Word) = ([resources.Transform, itemGrid.Transform], pick);
        return Card(Column(Title(Text.QuestRewards, KitFonts.Body), rewards, items).Gap(Spacing.Gap)).Size(DetailWidth).Named(RewardsCard);
    }

    static SceneObject Page(string name, out SceneObject page) => page = Make.Object(name);

    /// <summary>
    /// Lays out the dungeon page as a column of target row, list and empty notice, with the rewards
    /// card beside it.
    /// </summary>
    static SceneObject Normal(out NormalQuestUIView? view)
    {
        var body = Ui.Row(Column(OlderQuestRowTemplate.Build().Named("Target"), Rows("List", out var grid),
            Paragraph(Text.QuestNoneLeft, TextAlignment.Center).Named("Empty")).Gap(Spacing.Gap)).Gap(Spacing.Wide).Named("NormalPage");
        view = body.AddComponent<NormalQuestUIView>();
        view.grid = grid;
        // The list's grid is still empty at this point, so the first QuestItem found is the one in
        // the "Target" row. Indexing throws if that row carries none.
        view.TargetItem = body.GetComponentsInChildren<QuestItem>(includeInactive: true)[0];
        // The path depends on the name that Column gives its object and on "Empty" above. If
        // either changes, the field becomes null without an error and the notice is left showing.
        view.EmptyLabel = body.Transform.Find("Column/Empty")?.SceneObject;
        view.EmptyLabel?.SetActive(false);
        // The card is adopted last, which places it after the column in the row.
        Make.Adopt(body, Detail(view));
        return body;
    }

    /// <summary>
    /// Lays out the daily page as a header row, with the activity bar, points, chest and reset
    /// time, over a row that holds the list and the rewards card.
    /// </summary>
    static SceneObject Daily(out DailyQuestUIView? view)
    {
        var bar = Make.Object("Activity");
        // The day's points fill a bed that shows the whole hundred, with the fill's round ends kept at any share.
        var bed = Make.Sprite(bar, KitSprites.BarTrack, ActivityWidth + 2 * BedRim, ActivityHeight + 2 * BedRim, sliced: true);
        // The fill is centred in its bed: 320 by 16 inside 326 by 22, so the rim of 3 shows on all
        // sides.
        var fill = Make.Sprite(Make.Child(bar, "Fill"), KitSprites.BarFill, ActivityWidth, ActivityHeight, sliced: true);
        fill.Type = SpriteType.Filled;
        fill.SliceFill = true;
        fill.Color = KitColors.Honor;
        fill.Depth = bed.Depth + 1;
        var chest = Make.Object("Chest");
        Make.Box(chest, 48, 48);
        var marker = chest.AddComponent<ProgressBarItem>();
        // The chest stacks three looks, a dimmed icon, a pressable icon and a check mark, and the
        // marker gets a reference to each. None is hidden here.
        var shut = Make.Child(chest, "Shut");
        Make.Sprite(shut, "icon_guildbox", 44, 44).Color = new(0.55f, 0.5f, 0.6f);
        marker.NotReceiveSprite = shut;
        var open = IconButton("icon_guildbox", 48).Named("Open");
        Make.Adopt(chest, open);
        marker.CanRewardButton = open.GetComponent<Button>();
        var empty = Make.Child(chest, "Claimed");
        Make.Sprite(empty, KitSprites.Check, 32, 32);
        marker.EmptySprite = empty;
        var body = Column(
            Ui.Row(Note(Text.QuestActivity), bar, Title(Words("0"), KitFonts.Body).Bind(out Label points), chest, Spacer().Grow(),
                Note(Text.QuestResetIn), Title(Words(""), KitFonts.Body).Bind(out Label refresh)).Gap(Spacing.Gap),
            Ui.Row(Column(Rows("List", out var grid))).Gap(Spacing.Wide).Grow()).Gap(Spacing.Gap).Named("DailyPage");
        view = body.AddComponent<DailyQuestUIView>();
        view.grid = grid;
        view.ProgressBar = fill;
        // The list holds a single marker because this bar has just the one chest at its end.
        view.ProgressList = [marker];
        view.ProgressNowLabel = points;
        view.RefreshTimeLabel = refresh;
        // Child 1 is the column's second row, the one with the list. Putting anything before it in
        // the column above would send the rewards card to the wrong row.
        Make.Adopt(body.Transform.GetChild(1).SceneObject, Detail(view));
        return body;
    }

    /// <summary>
    /// Lays out the guild page as two alternatives, the countdown with its list or the notice,
    /// beside a rewards card that belongs to neither.
    /// </summary>
    static SceneObject Guild(out GuildQuestUIView? view)
    {
        var have = Column(
            Ui.Row(Note(Text.QuestResetIn), Title(Words(""), KitFonts.Body).Bind(out Label refresh)).Gap(Spacing.Gap),
            Rows("List", out var grid)).Gap(Spacing.Gap).Named("HaveGuild");
        var none = Paragraph(Text.QuestJoinGuild, TextAlignment.Center).Named("NoGuild");
        var body = Ui.Row(Pages(have, none)).Gap(Spacing.Wide).Named("GuildPage");
        view = body.AddComponent<GuildQuestUIView>();
        view.grid = grid;
        // The page's top row carries one countdown after its "Resets in", as the daily page's does; the words
        // before it stay, where binding them as the title's countdown wrote the time over them.
        view.RefreshTimeLabel = refresh;
        // This is the whole column, list included, so hiding it puts the rows away together with
        // the countdown.
        view.HaveGuildTop = have;
        view.NoGuildMessage = none;
        Make.Adopt(body, Detail(view));
        return body;
    }

    /// <summary>
    /// Builds one line of the resource rewards. The name, medal and jewel share the spot 70 left of
    /// the middle, so they overlap when shown together; the amount stands 60 to the right.
    /// </summary>
    static SceneObject ResourceRow()
    {
        var obj = Make.Object("Resource");
        Make.Box(obj, DetailWidth - 40, 28);
        var row = obj.AddComponent<UIResourceLabel>();
        var name = Make.Child(obj, "Name");
        row.resNameLabel = Make.Words(name, Words(""), KitFonts.Small, KitColors.Parchment);
        name.Transform.LocalPosition = new Vector3(-70, 0, 0);
        row.medalSprite = Make.Sprite(Make.Child(obj, "Medal"), "icon_honor", 24, 24);
        row.medalSprite.Transform.LocalPosition = new Vector3(-70, 0, 0);
        row.jewelSprite = Make.Sprite(Make.Child(obj, "Jewel"), "icon_demonstone", 24, 24);
        row.jewelSprite.Transform.LocalPosition = new Vector3(-70, 0, 0);
        var amount = Make.Child(obj, "Amount");
        row.amountLabel = Make.Words(amount, Words(""), KitFonts.Small, KitColors.TitleGold, bold: true);
        amount.Transform.LocalPosition = new Vector3(60, 0, 0);
        return obj;
    }

    /// <summary>
    /// Builds one reward item: a 64-unit slot, a 52-unit icon that leaves a rim of 6, and a count
    /// toward the lower right. Depths 1 and 2 keep the icon over the slot and the count over the
    /// icon.
    /// </summary>
    static SceneObject ItemIcon()
    {
        var obj = Make.Object("Item");
        var icon = obj.AddComponent<UIItemIcon>();
        Make.Sprite(obj, KitSprites.Slot, 64, 64, sliced: true);
        icon.iconSprite = Make.Sprite(Make.Child(obj, "Icon"), "Item_11001", 52, 52);
        icon.iconSprite.Depth = 1;
        var count = Make.Child(obj, "Count");
        icon.countLabel = Make.Words(count, Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        icon.countLabel.Depth = 2;
        count.Transform.LocalPosition = new Vector3(14, -20, 0);
        return obj;
    }
}
