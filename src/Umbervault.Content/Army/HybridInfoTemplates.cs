using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.HybridInfo;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The troop information window: the troop on its stage at the left; name, level and description at the right over
/// two tabs, its values and its strengths and weaknesses against buildings.
/// </summary>
internal static class HybridInfoTemplates
{
    const int Width = 860, Height = 568, StageWidth = 280, StageHeight = 420, Side = 500, PageWidth = Side - 2 * Spacing.Wide;

    // The four sections of strengths stand in the page whole: a section with a row or none is its title and two
    // rows tall, so four of them fit without a scroll, which only a troop with more rows than the tables give now
    // would need.
    const int SectionRow = 28, SectionTitle = 28, Sections = 4;
    const int PageHeight = Sections * (SectionTitle + 2 * SectionRow) + Spacing.Unit, RowHeight = 40;

    [Template(VM_HybridInfo.PrefabPath)]
    static SceneObject Panel()
    {
        var window = Window<HybridInfoView>(Words(""), view =>
        {
            var stage = ArmyParts.Stage("Stage", StageWidth, StageHeight, out var holder, out var range, out var tap);
            view.modelTransform = holder;
            view.showRange = range;
            view.hybridMoveBtn = tap;
            var values = Values(view);
            var prosncons = Prosncons(view);
            var tabs = Tabs(Tab(Text.TabValues, values), Tab(Text.TabStrengths, prosncons)).Size(Side, PageHeight + 44 + 2 * Spacing.Wide);
            var kit = tabs.GetComponent<KitTabs>()!;
            view.infoTog = kit.Tabs[0];
            view.prosnconsTog = kit.Tabs[1];
            view.tabInfoBtn = kit.Tabs[0].GetComponent<Button>();
            view.tabProsnconsBtn = kit.Tabs[1].GetComponent<Button>();
            return Row(
                stage,
                Column(
                    Row(
                        ArmyParts.Line("Name", KitFonts.Title, KitColors.TitleGold, 380, out view.nameLabel!, bold: true, TextAlignment.Left),
                        Note(Text.LevelPrefix),
                        ArmyParts.Line("Level", KitFonts.Heading, KitColors.Parchment, 48, out view.levelLabel!, bold: true, TextAlignment.Left))
                    .Arrange(MainAlign.Start).Gap(4),
                    ArmyParts.Words("Description", KitFonts.Body, KitColors.ParchmentMuted, Side, 2, out view.descriptionLabel!, TextAlignment.Left),
                    tabs)
                .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Padding);
        }, Width, Height, closeButton: false);
        var view = window.GetComponent<HybridInfoView>()!;
        window.Name = "Panel_HybridInformationMenu2";
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            view.closeBtn = ArmyParts.CornerClose(frame);
        }
        view.infoItemView = HybridInfoRows.ValueRow(window, Side - 4 * Spacing.Wide, RowHeight);
        view.prosnconsItemView = HybridInfoRows.Section(window, PageWidth - 2 * Spacing.Unit, SectionTitle, SectionRow);
        UiTools.AdjustDepth(window, 30);
        return window;
    }

    static SceneObject Values(HybridInfoView view)
    {
        var list = List(Text.NoneWord, RowHeight).Named("Values");
        view.infoGrid = ArmyParts.GridOn(list.GetComponent<KitList>()!);
        view.infoView = list;
        view.infoDragger = list;
        return list;
    }

    /// <summary>Sections of differing heights stacked by the view itself, so a plain clipped scroll rather than a list.</summary>
    static SceneObject Prosncons(HybridInfoView view)
    {
        using var scope = TemplateScope.Begin();
        var page = Make.Object("Prosncons");
        Make.Box(page, PageWidth, PageHeight);
        page.AddComponent<WidgetCollider>();
        var port = Make.Child(page, "View");
        var panel = port.AddComponent<Engine.Widgets.Panel>();
        panel.Clipping = PanelClipping.Clip;
        // Level with the window's own panel: a lower one would draw the sections under the window's backing.
        panel.Depth = WindowDepth;
        panel.BaseClipRegion = new Vector4(0, 0, PageWidth, PageHeight);
        var scroll = port.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.ContentPivot = UiPivot.TopLeft;
        scroll.DisableDragIfFits = true;
        var sections = Make.Child(port, "Sections");
        sections.Transform.LocalPosition = new Vector3(0, PageHeight / 2f, 0);
        page.AddComponent<DragScrollView>().ScrollView = scroll;
        view.prosnconsGrid = sections;
        view.prosnconsView = page;
        view.prosnconsDragger = page;
        return page;
    }
}
