using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.Palette;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.LayoutEdit.Editor;

/// <summary>
/// The layout editor over a plan's map: the building page (the tray of unplaced buildings along the bottom, the
/// tools down the right, the two switches top left) and the decoration page. The screen's controller sits on the
/// root and each page's controller on the page, before anything that reports to them.
/// </summary>
public static class EditorTemplate
{
    public const int TrayWidth = 780, TrayHeight = 156;

    /// <summary>How far the tray stands above the screen's foot, and how many buttons stand in the tools' stack.</summary>
    const int TrayMargin = 12, ToolCount = 6;

    [Template(MainGameView.EditDecorationPath)]
    static SceneObject Editor()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("Panel_Deco");
        root.AddComponent<Panel>().Depth = WindowDepth;
        var editor = root.AddComponent<PanelEditMainController>();
        var page = BuildingPage();
        Make.Adopt(root, page);
        Make.Adopt(root, DecoPageTemplate.Build());
        editor.editBuildingMainController = page.GetComponent<EditGameMainController>();
        editor.decoController = root.GetComponentInChildren<Game.LayoutEdit.Deco.DecoMainController>(true);
        return root;
    }

    static SceneObject BuildingPage()
    {
        var page = Make.Object(PanelEditMainController.BuildingPageName);
        Make.Box(page);
        var palette = page.AddComponent<EditGameMainController>();
        var view = page.AddComponent<EditGameMainView>();
        var tray = Tray(out palette.itemView);
        Make.Adopt(page, tray);

        var tools = Column(
            PrimaryButton(Text.PlanFinish).Bind(out view.FinishEditBtn),
            SecondaryButton(Text.PlanCancelEdit).Bind(out view.CancelEditBtn),
            SecondaryButton(Text.PlanDecorate).Bind(out view.DecoBtn),
            SecondaryButton(Text.PlanRemoveAll).Bind(out view.RemoveAllBuildingsBtn),
            SecondaryButton(Text.PlanRemoveWalls).Bind(out view.RemoveAllWallsBtn),
            SecondaryButton(Text.PlanRevert).Bind(out view.RecoverMapBtn)).Named("Tools").Gap(Spacing.Gap)
            // One width for the whole stack, so its edges run straight down the screen's side.
            .Arrange(UI.Kit.Layout.MainAlign.Start, UI.Kit.Layout.CrossAlign.Stretch).PinTo(UiPivot.Right, 16);
        // Beside the middle of the screen, lifted as far as the last button needs to stand a gap clear of the tray's
        // top edge on the shortest screen.
        const int stack = ToolCount * Spacing.Control + (ToolCount - 1) * Spacing.Gap;
        const int trayTop = -Engine.Rendering.Screen.DesignHeight / 2 + TrayMargin + TrayHeight;
        tools.Transform.LocalPosition = new Vector3(0, Math.Max(0, trayTop + Spacing.Wide + stack / 2), 0);
        Make.Adopt(page, tools);

        var switches = Column(Switch(Text.PlanStraightView).Bind(out view.SwitchViewToggle), Switch(Text.PlanWallsLocked).Bind(out view.SwitchWallToggle))
            .Named("Switches").Gap(Spacing.Gap).Arrange(UI.Kit.Layout.MainAlign.Start, UI.Kit.Layout.CrossAlign.End).PinTo(UiPivot.TopLeft, 16);
        Make.Adopt(page, switches);

        var selected = Row(
            SecondaryButton(Text.PlanTurn).Bind(out view.RotationBtn).Hidden(),
            DangerButton(Text.PlanRemove).Bind(out view.RemoveBuildingButton).Hidden()).Named("Selected").Gap(Spacing.Gap);
        Make.Adopt(page, selected);
        selected.AddComponent<BesideThePicked>().Avoid.AddRange([tray, tools, switches]);
        return page;
    }

    static SceneObject Tray(out EditGameItemView? strip)
    {
        var tray = Make.Object("Tray");
        Make.Sprite(tray, KitSprites.Panel, TrayWidth, TrayHeight, sliced: true);
        tray.AddComponent<WidgetCollider>();
        var view = tray.AddComponent<EditGameItemView>();
        var clip = Make.Child(tray, "View");
        // The tray stands on its bottom edge, so its middle is half its height up.
        clip.Transform.LocalPosition = new Vector3(0, TrayHeight / 2f, 0);
        var panel = clip.AddComponent<Panel>();
        // Over the editor's own panel, so the entries take the touches that land on them.
        panel.Depth = WindowDepth + 1;
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, TrayWidth - 32, TrayHeight - 16);
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.DisableDragIfFits = true;
        tray.AddComponent<DragScrollView>().ScrollView = scroll;
        var grid = Make.Child(clip, "Grid").AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = EditorItemTemplates.ItemWidth + Spacing.Gap;
        grid.CellHeight = EditorItemTemplates.ItemHeight;
        grid.Pivot = UiPivot.Left;
        grid.Transform.LocalPosition = new Vector3(-(TrayWidth - 32) / 2f + EditorItemTemplates.ItemWidth / 2f, 0, 0);
        var empty = Make.Child(tray, "Empty");
        Make.Wrapping(empty, Text.PlanTrayEmpty, KitFonts.Body, KitColors.ParchmentMuted, TrayWidth - 48, TextAlignment.Center).Depth = 1;
        empty.Transform.LocalPosition = new Vector3(0, TrayHeight / 2f, 0);
        empty.SetActive(false);
        view.itemPrefab = Templates.Get(EditorItemTemplates.BuildingItemPath);
        view.grid = grid;
        view.scroll = scroll;
        view.EmptyLabel = empty;
        strip = view;
        tray.PinTo(UiPivot.Bottom, TrayMargin);
        return tray;
    }
}
