using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Quests;
using static Umbervault.Content.UI.Kit.Ui;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;

namespace Umbervault.Content.Quests;

/// <summary>The quest window's three pages, each a header over its pooled list of bars.</summary>
internal static class QuestPages
{
    // Every page's well is one height and shows whole bars only, its foot in the gap below the last: a bar cut at the
    // foot would cut its title, its rewards' amounts and its button's word. The dungeon's well leads with the
    // recommended quest, so its list holds a bar fewer.
    const int ShownRows = 3;
    const int ListHeight = ShownRows * QuestPanelTemplate.Row + 8, ShortListHeight = (ShownRows - 1) * QuestPanelTemplate.Row + 8;

    public static SceneObject Dungeon()
    {
        var page = Page("DungeonPage", QuestModel.QuestType.dungeon, out var ui);
        var header = Note(Words(""), KitFonts.Body).Bind(out Label progress);
        ui.dungeonQuestProgressLabel = progress;
        var recommended = QuestBarTemplate.Build().Named("Recommended");
        ui.recommendQuestBar = recommended;
        // The recommended quest leads the list, inside the same well.
        var list = List(ui, ShortListHeight, Text.QuestNoneLeft, out _);
        list.GetComponent<Sprite>()!.Color = new Engine.Rendering.Color(0, 0, 0, 0);
        var well = Well(recommended, list);
        // The list's own well is see-through here and would take its scroll bar's colour with it: the bar stands on
        // the shared well instead, out of its layout.
        var thumb = list.GetComponent<QuestListThumb>()!.Thumb!.SceneObject;
        thumb.AddComponent<Floating>();
        thumb.Transform.SetParent(well.Transform, worldPositionStays: false);
        Fill(page, Column(header, well).Gap(Spacing.Gap));
        return page;
    }

    public static SceneObject Daily()
    {
        var page = Page("DailyPage", QuestModel.QuestType.daily, out var ui);
        var bar = ProgressBar(0, KitColors.Honor).Size(360, Spacing.Bar + 4);
        // A bar of its own height, not the row's.
        Make.Flex(bar).Fill = false;
        ui.progressQuestSlider = bar.GetComponent<EngineProgressBar>();
        var chest = Chest(ui);
        var increase = Title(Words("+10"), KitFonts.Heading).Bind(out Label gain);
        ui.progressQuestIncreaseLabel = gain;
        ui.progressQuestIncreaseAnimator = increase.AddComponent<Animator>();
        ui.progressQuestIncreaseAnimator.Controller = QuestClips.Jump();
        increase.SetActive(false);
        var header = Ui.Row(
            Note(Text.QuestActivity, KitFonts.Body), bar,
            Title(Words("0"), KitFonts.Body).Bind(out Label points),
            Note(Words("/100"), KitFonts.Body).Bind(out Label most),
            increase, chest, Spacer().Grow(),
            Note(Text.QuestResetIn), Title(Words(""), KitFonts.Body).Bind(out Label reset)).Gap(Spacing.Gap);
        (ui.progressQuestPointLabel, ui.progressQuestMaxPointLabel, ui.progressQuestResetTimeLabel) = (points, most, reset);
        Fill(page, Column(header, List(ui, ListHeight, Text.QuestDailyEmpty, out var empty)).Gap(Spacing.Gap));
        ui.emptyNotifyLabel = empty;
        return page;
    }

    public static SceneObject Guild()
    {
        var page = Page("GuildPage", QuestModel.QuestType.guild, out var ui);
        // The line keeps its height while its words are put away, so the list stands where the other pages' lists do.
        var header = Ui.Row(Spacer().Grow(), Note(Text.QuestResetIn), Title(Words(""), KitFonts.Body).Bind(out Label reset)).Gap(Spacing.Gap)
            .Size(height: 3 * Spacing.Unit);
        ui.guildResetTimeLabel = reset;
        Fill(page, Column(header, List(ui, ListHeight, Text.QuestJoinGuild, out var join)).Gap(Spacing.Gap));
        ui.joinGuildNotifyLabel = join;
        return page;
    }

    static SceneObject Page(string name, QuestModel.QuestType type, out UIQuestSubPanel ui)
    {
        var page = Make.Object(name);
        Make.Box(page);
        Make.Stack(page, StackAxis.Vertical).Cross = CrossAlign.Stretch;
        ui = page.AddComponent<UIQuestSubPanel>();
        ui.questType = type;
        ui.cellHeight = QuestPanelTemplate.Row;
        ui.barPrefab = QuestBarTemplate.Build(type == QuestModel.QuestType.guild ? Text.QuestStart : Text.QuestGo);
        var pool = Make.Child(page, "BarPool");
        pool.AddComponent<Floating>();
        pool.AddComponent<HostedChildren>();
        pool.SetActive(false);
        ui.barPool = pool.Transform;
        Make.Adopt(pool, ui.barPrefab);
        return page;
    }

    static void Fill(SceneObject page, SceneObject body) => Make.Adopt(page, body.Arrange(MainAlign.Start, CrossAlign.Center));

    /// <summary>The chest at the activity bar's end: shut until 100 points, a claim button then, ticked once claimed.</summary>
    static SceneObject Chest(UIQuestSubPanel ui)
    {
        var chest = Make.Object("Chest");
        Make.Box(chest, 6 * Spacing.Unit, 6 * Spacing.Unit);
        var shut = Make.Child(chest, "Shut");
        Make.Sprite(shut, "icon_guildbox", 6 * Spacing.Unit, 6 * Spacing.Unit).Color = new(0.55f, 0.5f, 0.6f);
        ui.progressQuestCloseSprite = shut;
        var claim = IconButton("icon_guildbox", 6 * Spacing.Unit).Named("Open");
        Make.Adopt(chest, claim);
        claim.SetActive(false);
        ui.progressQuestRewardButton = claim.GetComponent<Button>();
        var tick = Make.Child(chest, "Claimed");
        Make.Sprite(tick, KitSprites.Check, 4 * Spacing.Unit, 4 * Spacing.Unit).Depth = 3;
        tick.SetActive(false);
        ui.progressQuestCheckSprite = tick;
        return chest;
    }

    /// <summary>A dark well around a list and what leads it.</summary>
    static SceneObject Well(params SceneObject[] children)
    {
        var obj = Make.Object("Well");
        Make.Sprite(obj, KitSprites.Inset, 0, 0, sliced: true);
        var stack = Make.Stack(obj, StackAxis.Vertical, 0);
        stack.Cross = CrossAlign.Center;
        stack.Padding = Insets.Symmetric(0, 4);
        foreach (var child in children) Make.Adopt(obj, child);
        return obj;
    }

    /// <summary>The clipped, scrolled list whose bars the page places itself, with a notice over it.</summary>
    static SceneObject List(UIQuestSubPanel ui, int height, string notice, out SceneObject noticeObject)
    {
        var obj = Make.Object("List");
        Make.Sprite(obj, KitSprites.Inset, QuestPanelTemplate.ListWidth, height, sliced: true);
        obj.AddComponent<WidgetCollider>();
        var view = Make.Child(obj, "View");
        var panel = view.AddComponent<Panel>();
        panel.Clipping = PanelClipping.Clip;
        // Drawn with the window, over the list's own well.
        panel.Depth = Ui.WindowDepth;
        float w = QuestPanelTemplate.ListWidth - 8, h = height - 8;
        panel.BaseClipRegion = new Vector4(0, 0, w, h);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.DisableDragIfFits = true;
        obj.AddComponent<DragScrollView>().ScrollView = scroll;
        var grid = Make.Child(view, "Grid");
        grid.AddComponent<HostedChildren>();
        grid.Transform.LocalPosition = new Vector3(0, h / 2 - QuestPanelTemplate.Row / 2f, 0);
        ui.scrollViewPanel = panel;
        ui.gridScrollView = scroll;
        ui.questBarGrid = grid.Transform;
        // The bar at the list's side that tells more quests follow below the rows in view.
        var thumb = obj.AddComponent<QuestListThumb>();
        (thumb.Thumb, thumb.View, thumb.X) = (ScrollThumb.Add(obj), panel, QuestPanelTemplate.ListWidth / 2f - 6);
        noticeObject = Make.Child(obj, "Notice");
        Make.Wrapping(noticeObject, notice, KitFonts.Body, KitColors.ParchmentMuted, QuestPanelTemplate.ListWidth - 80, TextAlignment.Center).Depth = 5;
        noticeObject.SetActive(false);
        return obj;
    }
}
