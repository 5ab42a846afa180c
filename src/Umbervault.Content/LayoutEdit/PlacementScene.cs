using Umbervault.Content.Art;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The development scene "placement-widgets": a room being placed with the OK and Cancel pair over it, and two
/// building cards, one that can be built and one still locked, for looking at the widgets of a placement.
/// </summary>
public static class PlacementScene
{
    [SceneBuilder("placement-widgets", Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.LocalPosition = new Vector3(4.5f, 8, -3.2f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.62f, 0.6f, 0.76f);
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 25, 0);

        var dungeon = new SceneObject("Dungeon");
        CaveBuilder.Build("Cave", 10, 8, (c, r) => c == 0 || r == 0 || c == 9 || r == 7 ? 1 : 0, dungeon.Transform);
        Torch.Standing(dungeon.Transform, new Vector3(1.5f, 0, 6), 3);
        var room = ArtLibrary.Make("Bu002_1");
        room.Transform.LocalPosition = new Vector3(4.5f, 0, 3.5f);

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        var pair = UiTools.AddChild(ui.SceneObject, TemplateAssets.Load(CheckButton.PrefabPath)!).GetComponent<CheckButton>()!;
        pair.Init(3, room.Transform);
        pair.UpdateView(true);

        // One card to each side of the room, both whole on the screen.
        Card(ui, 210002, new Vector2(-420, -20));
        Card(ui, 220010, new Vector2(420, -20));
    }

    static void Card(UiRoot ui, long kind, Vector2 at)
    {
        var card = UiTools.AddChild(ui.SceneObject, TemplateAssets.Load(PlacementTemplates.CardPath)!);
        card.Transform.LocalPosition = new Vector3(at, 0);
        card.GetComponent<BuildingCreateButton>()!.UpdateView(new BuildingData(kind, 1));
    }
}
