using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The plan screen: two tabs of plan slots (three dungeon plans, two guild-war plans) and the action bar under
/// them. The store, the slot grid and the controller sit on the window, the controller made first so that the
/// others can report to it.
/// </summary>
public static class PlanScreenTemplate
{
    public const int DungeonSlots = 3, GuildSlots = 2, WindowWidth = 1056, WindowHeight = 560;

    // The four plan actions share one width, narrow enough that they, the war tab's wide "Defend the War" and Close
    // still fit one row of the window; their captions keep two grid steps of the slate on either side.
    const int ActionWidth = 18 * Spacing.Unit;

    [Template(PanelEditSetController.PrefabPath)]
    static SceneObject PlanScreen()
    {
        PanelEditSetViewNew? bar = null;
        PanelEditDungeonView? dungeonPage = null;
        PanelEditGuildView? guildPage = null;
        var window = Window<PanelEditSetController>(Text.PlanScreenTitle, controller =>
        {
            var dungeon = Page<PanelEditDungeonView>("DungeonTab", DungeonSlots, out dungeonPage);
            var guild = Page<PanelEditGuildView>("GuildTab", GuildSlots, out guildPage).Hidden();
            var tabs = Row(Tab("DungeonTabBtn", Text.PlanTabDungeon), Tab("GuildTabBtn", Text.PlanTabGuild)).Gap(Spacing.Gap);
            var normal = Row(
                Action(Text.PlanDecorate, "DecoBtn"),
                Action(Text.PlanEdit, "EditBtn"),
                Action(Text.PlanCopy, "CopyBtn"),
                Action(Text.PlanShare, "ShareBtn"),
                PrimaryButton(Text.PlanMakeHome).Named("UseDungeonBtn"),
                PrimaryButton(Text.PlanMakeWarPlan).Named("UseGuildBtn").Hidden()).Named("NormalBtns").Gap(Spacing.Gap);
            var actions = Row(normal, SecondaryButton(Text.PlanCancelCopy).Named("CancelCopyBtn").Hidden(), Spacer(), SecondaryButton(Text.PlanClose).Named("CloseBtn"))
                .Gap(Spacing.Gap);
            return Column(tabs.Align(CrossAlign.Start), Pages(dungeon, guild).Grow(), actions.Fill()).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap * 2);
        }, WindowWidth, WindowHeight, modal: true, closeButton: false);
        window.Name = "Panel_EditSet";

        // The parts hook up in their creation, in this order: the controller first, then the bar, the store, the grid.
        var controllerView = window.GetComponent<PanelEditSetController>()!;
        bar = window.AddComponent<PanelEditSetViewNew>();
        Wire(bar, window);
        window.AddComponent<PanelEditModel>();
        Make.Adopt(window, DefenderTemplates.Picker());
        var grid = window.AddComponent<PanelEditGridController>();
        grid.dungeonView = Find(window, "DungeonTab/Slots");
        grid.guildView = Find(window, "GuildTab/Slots");
        grid.devilSetView = window.GetComponentInChildren<Game.LayoutEdit.Devil.PanelDevilSetView>(true);
        grid.guildDevilView = window.GetComponentInChildren<Game.LayoutEdit.Devil.PanelEditDevilView>(true);
        controllerView.editSetViewNew = bar;
        controllerView.dungeonView = dungeonPage;
        controllerView.guildView = guildPage;
        return window;
    }

    static void Wire(PanelEditSetViewNew bar, SceneObject window)
    {
        Button? B(string name) => Find(window, name)?.GetComponentInChildren<Button>(true);
        bar.DecoBtn = B("DecoBtn");
        bar.EditBtn = B("EditBtn");
        bar.CopyBtn = B("CopyBtn");
        bar.ShareBtn = B("ShareBtn");
        bar.UseDungeonBtn = B("UseDungeonBtn");
        bar.UseGuildBtn = B("UseGuildBtn");
        bar.CancelCopyBtn = B("CancelCopyBtn");
        bar.CloseBtn = B("CloseBtn");
        bar.DungeonTabBtn = B("DungeonTabBtn");
        bar.GuildTabBtn = B("GuildTabBtn");
        bar.NormalBtns = Find(window, "NormalBtns");
        bar.DungeonTabView = Find(window, "DungeonTab");
        bar.GuildTabView = Find(window, "GuildTab");
        bar.CopyBtnGrayView = Gray(bar.CopyBtn);
        bar.UsingBtnGrayView = Gray(bar.UseDungeonBtn);
        bar.GuildBtnGrayView = Gray(bar.UseGuildBtn);
    }

    static UIGrayView? Gray(Button? button) =>
        button is null ? null : button.GetComponent<UIGrayView>() ?? button.SceneObject.AddComponent<UIGrayView>();

    static SceneObject? Find(SceneObject root, string name) => FindDeep(root.Transform, name)?.SceneObject;

    static Transform? FindDeep(Transform at, string path)
    {
        if (at.Find(path) is { } direct) return direct;
        for (int i = 0; i < at.ChildCount; i++)
            if (FindDeep(at.GetChild(i), path) is { } found) return found;
        return null;
    }

    static SceneObject Action(Caption text, string name) =>
        SecondaryButton(text).Padded(Insets.Symmetric(Spacing.Wide, 0)).Size(ActionWidth).Named(name);

    static SceneObject Page<TView>(string name, int slots, out TView? view) where TView : Component, new()
    {
        using var _ = TemplateScope.Begin();
        var row = Row([.. Enumerable.Range(1, slots).Select(PlanSlotTemplate.Build)]).Named("Slots").Gap(Spacing.Gap * 3).Arrange(MainAlign.Center);
        var hint = Paragraph(Text.PlanCopyHint, TextAlignment.Center).Named("CopyHint").Hidden();
        // The guild-war page also names the demon that defends its plan.
        var body = typeof(TView) == typeof(PanelEditGuildView) ? Column(row, DefenderTemplates.Plate(), hint) : Column(row, hint);
        var page = body.Named(name).Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Gap * 2);
        view = page.AddComponent<TView>();
        if (view is PanelEditDungeonView d) d.copyHint = hint;
        if (view is PanelEditGuildView g) g.copyHint = hint;
        return page;
    }

    // Child 0 is the tab's unselected look, child 1 its selected look, as the bar switches them.
    static SceneObject Tab(string name, Caption title)
    {
        using var _ = TemplateScope.Begin();
        var tab = Make.Object(name);
        Make.Box(tab, 200, Spacing.Control);
        Make.Sprite(Make.Child(tab, "Off"), KitSprites.Tab, 200, Spacing.Control, sliced: true);
        Make.Sprite(Make.Child(tab, "On"), KitSprites.TabOn, 200, Spacing.Control, sliced: true).SceneObject.SetActive(false);
        var words = Make.Child(tab, "Title");
        Make.Words(words, title, KitFonts.Button, KitColors.Parchment, bold: true).Shadowed();
        UiTools.AdjustDepth(words, 5);
        Make.Pressable(tab);
        return tab;
    }
}
