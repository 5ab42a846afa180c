using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud.Demo;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// The stretch of dungeon the battle screens' development scenes stand over: a torch-lit hall in the rock with a
/// throne, stores, a mine and a cannon, under the game's camera angle, and the screen roots.
/// </summary>
internal static class BattleBackdrop
{
    static readonly (long Id, int Level, Vector3 At)[] Buildings =
    [
        (210001, 4, new(10.5f, 0, 8.5f)),
        (210002, 3, new(5.5f, 0, 11.5f)),
        (210003, 3, new(15.5f, 0, 11.5f)),
        // The mine stands beside the throne in the open at every shape: above the troop cards along the foot, below
        // the loot down the left and in from the turn and follow buttons.
        (230001, 3, new(6.9f, 0, 6.5f)),
        (220005, 2, new(15.5f, 0, 5.5f)),
    ];

    /// <summary>The dungeon, the camera and light, the screen roots with the tooltip; the screen root is returned.</summary>
    public static Transform Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 16;
        RenderSettings.FogEnd = 34;
        DemoHall.Camera();
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.55f, 0.72f);
        sun.Intensity = 0.85f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(55, 30, 0);

        var dungeon = new SceneObject("Dungeon");
        CaveBuilder.Build("Cave", 21, 16, DemoHall.Rock, dungeon.Transform);
        foreach (var at in (Vector3[])[new(3.2f, 0, 14.2f), new(17.8f, 0, 14.2f), new(3.2f, 0, 2.2f), new(17.8f, 0, 2.2f), new(10.5f, 0, 13.6f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);
        foreach (var (id, level, at) in Buildings)
        {
            var data = BuildingService.GetBuildingData(id, level);
            if (Templates.Get(BuildingService.GetViewPrefabPath(data.GetPrefabName())) is not { } art) continue;
            var model = SceneObject.Instantiate(art, dungeon.Transform);
            model.Transform.LocalPosition = at;
        }

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("MainGameView").AddComponent<MainGameView>();
        return ui.Transform;
    }
}
