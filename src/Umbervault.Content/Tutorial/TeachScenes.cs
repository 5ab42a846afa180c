using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The development scenes "tutorial-overlay" (the housekeeper speaking, a tip with its Get button pointed at and the
/// skip button), "tutorial-box" (the housekeeper speaking and the tutorial's priced box), "tutorial-film" (the
/// opening film, again and again) and "tutorial-hatchery-upgrade" (the tutorial hatchery's second lesson, a
/// garrisoned demon upgraded, which no chapter opens), over a stretch of dungeon.
/// </summary>
public static class TeachScenes
{
    [SceneBuilder("tutorial-overlay", Development = true)]
    static void Overlay() => Build(TeachStand.Show.Tip);

    [SceneBuilder("tutorial-box", Development = true)]
    static void Box() => Build(TeachStand.Show.Box);

    [SceneBuilder("tutorial-film", Development = true)]
    static void Film() => Build(TeachStand.Show.Film);

    [SceneBuilder("tutorial-hatchery-upgrade", Development = true)]
    static void HatcheryUpgrade() => Build(TeachStand.Show.HatcheryUpgrade);

    static void Build(TeachStand.Show show)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        if (show == TeachStand.Show.HatcheryUpgrade) Army.ArmyShowcase.Recruit();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        new SceneObject("Teach Stand").AddComponent<TeachStand>().Begin(ui.Transform, show);
    }
}
