using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Shop;

namespace Umbervault.Content.Shop;

/// <summary>
/// The development scenes "shop", "shop-buildings", "shop-defences", "shop-resources", "shop-decorations",
/// "shop-shields", "shop-items" and "shop-workers": the shop window over a torch-lit stretch of dungeon, on the
/// category page or straight on one page, selling to a made-up player. A chosen building
/// is named in a tip; closing the window opens it again.
/// </summary>
public static class ShopScenes
{
    [SceneBuilder("shop", Development = true)]
    static void Categories() => Build(StoreEventArgs.ViewAction.None);

    [SceneBuilder("shop-buildings", Development = true)]
    static void Buildings() => Build(StoreEventArgs.ViewAction.BasicBuildView);

    [SceneBuilder("shop-defences", Development = true)]
    static void Defences() => Build(StoreEventArgs.ViewAction.DefBuildView);

    [SceneBuilder("shop-resources", Development = true)]
    static void Resources() => Build(StoreEventArgs.ViewAction.ResourcesView);

    [SceneBuilder("shop-decorations", Development = true)]
    static void Decorations() => Build(StoreEventArgs.ViewAction.DecoView);

    [SceneBuilder("shop-shields", Development = true)]
    static void Shields() => Build(StoreEventArgs.ViewAction.ShieldView);

    [SceneBuilder("shop-items", Development = true)]
    static void Items() => Build(StoreEventArgs.ViewAction.ItemView);

    [SceneBuilder("shop-workers", Development = true)]
    static void Workers() => Build(StoreEventArgs.ViewAction.WorkerView);

    static void Build(StoreEventArgs.ViewAction page)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Shop Stand").AddComponent<ShopStand>().Begin(ui.Transform, page);
    }

    /// <summary>The dungeon corner the development scenes stand on; a scene may raise its own rock and torches.</summary>
    internal static void Backdrop(Func<int, int, bool>? rock = null, Vector3[]? torches = null)
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.LocalPosition = new Vector3(7, 11, -4.5f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.62f, 0.6f, 0.76f);
        sun.Intensity = 0.95f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 25, 0);

        var dungeon = new SceneObject("Dungeon");
        rock ??= (c, r) => c == 7 && r > 3;
        CaveBuilder.Build("Cave", 15, 10, (c, r) => c == 0 || r == 0 || c == 14 || r == 9 || rock(c, r) ? 1 + (c + r) % 2 : 0, dungeon.Transform);
        foreach (var at in torches ?? [new(2.2f, 0, 7.2f), new(11.8f, 0, 7.2f), new(3.2f, 0, 2.2f), new(10.8f, 0, 2.4f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);
    }
}
