using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Dungeon;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Army;

/// <summary>
/// The hatchery window: souls and jewels, the demon in the egg and the guard on the left, the demons' cards in a
/// scrolling grid on the right; the two detail views wait hidden over it.
/// </summary>
public static class HatcheryTemplates
{
    public const int WindowWidth = 1056, WindowHeight = 584;

    // The souls bar beside the jewels keeps the pair within the side column.
    const int SoulsWidth = HatcherySideTemplates.Width - 17 * Spacing.Unit - Spacing.Unit;

    // The band for the tips stands lower than a window's usual one, over the cards' two rows: a refusal of three lines
    // rises beside the title plate, leaving the rest of the band to the notice it comes with.
    const int BandLower = 3 * Spacing.Unit;

    /// <summary>The resource bar: souls against their store beside the jewels.</summary>
    static SceneObject Wallet(HatcheryUIView view)
    {
        var souls = HudPieces.StoreBar<Game.Shop.Store.ResourceValueView>(ResourceType.Soul, out var soulValue).Size(SoulsWidth);
        var jewels = HudPieces.CountedStore(ResourceType.Jewel, out var jewelCount, out _, capacity: 0);
        var row = Row(souls, jewels).Gap(Spacing.Unit).Named("Resources");
        var bar = row.AddComponent<Game.Shop.Store.ResourceInfoView>();
        bar.resSoul = soulValue;
        bar.tweenJewel = jewelCount;
        view.resourceInfoView = bar;
        return row;
    }

    [Template(MainGameView.HatcheryPath)]
    static SceneObject Hatchery()
    {
        var window = Window<HatcheryUIView>(Text.HatcheryTitle, view =>
            Row(
                Column(
                    Wallet(view),
                    HatcherySideTemplates.InProgress(),
                    HatcherySideTemplates.Guard())
                .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit),
                // The cards stand under the band the window keeps for its tips, which the souls and jewels leave
                // clear beside them.
                Column(TipRoom(Spacing.Unit, BandLower), Panels(view))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide),
            WindowWidth, WindowHeight, closeButton: false);
        window.Name = "Hatchery";
        var view = window.GetComponent<HatcheryUIView>()!;
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            view.closeButton = ArmyParts.CornerClose(frame);
            // The band over the cards, beside the souls and jewels and under the title plate, where a tip raised while
            // the window fills the screen (a demon sent out to guard) stands clear of both.
            KeepTipBand(window, left: Spacing.Padding + HatcherySideTemplates.Width + Spacing.Wide, lower: BandLower);
            view.panelAnimator = window.AddComponent<Animator>();
            view.panelAnimator.Controller = HatcheryClips.Window(frame.Name);
            Make.Adopt(window, HatcheryDetailTemplates.Upgrade());
            Make.Adopt(window, HatcheryDetailTemplates.Info());
            var templates = Make.Child(window, "Templates");
            var panel = DevilPanelTemplate.Build();
            Make.Adopt(templates, panel);
            templates.SetActive(false);
            view.devilPrefab = panel;
            window.AddComponent<HatcheryController>();
        }
        return window;
    }

    static SceneObject Panels(HatcheryUIView view)
    {
        var list = ScrollGrid(2, Text.HatcheryNoDemons, DevilPanelTemplate.Width + Spacing.Gap).Grow();
        var kit = list.GetComponent<KitList>()!;
        kit.CellHeight = DevilPanelTemplate.Height + Spacing.Gap;
        view.grid = ArmyParts.GridOn(kit);
        view.scrollView = kit.Scroll;
        return list;
    }
}
