using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Showcase;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud.Demo;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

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

    /// <summary>The rooms a battle under way has broken: the cannon and the stone store.</summary>
    static readonly long[] Broken = [220005, 210003];

    /// <summary>Where the troops put down stand, striking at the throne's steps, in the open middle of the view.</summary>
    static readonly Vector3[] Press =
    [
        new(9.1f, 0, 5.6f), new(10.0f, 0, 5.1f), new(11.0f, 0, 5.1f), new(11.9f, 0, 5.6f),
        new(8.6f, 0, 4.5f), new(9.6f, 0, 4.1f), new(11.4f, 0, 4.1f), new(12.4f, 0, 4.5f),
    ];

    /// <summary>The throne the troops strike at.</summary>
    static readonly Vector3 Target = new(10.5f, 0, 8.5f);

    /// <summary>
    /// A battle under way over the hall: the broken rooms fall into their ruins, and a figure of each troop put down, up
    /// to eight, strikes at the throne over and over.
    /// </summary>
    public static void Fight(IEnumerable<string> putDown)
    {
        if (SceneObject.Find("Dungeon") is not { } dungeon) return;
        foreach (long id in Broken)
            dungeon.Transform.Find(RoomName(id))?.SceneObject.GetComponentInChildren<Animator>()?.Play(BuildingStates.Dead, 0);
        int at = 0;
        foreach (var prefab in putDown)
        {
            if (at == Press.Length) break;
            if (Templates.Get(ActorService.GetActorPrefabPath(prefab)) is not { } art) continue;
            var figure = SceneObject.Instantiate(art, dungeon.Transform);
            var place = Press[at++];
            figure.Transform.LocalPosition = place;
            figure.Transform.LocalRotation = Rotations.LookRotation(Target - place, Vector3.UnitY);
            var body = figure.GetComponentInChildren<Animator>();
            var strikes = figure.AddComponent<ShowcaseActor>();
            strikes.Body = body;
            // Each a little out of step with the others, as a press of troops strikes.
            strikes.Step(UnitStates.Idle, 0.1f * at).Step(UnitStates.Attack, MathF.Max(strikes.Length(UnitStates.Attack), 0.5f));
        }
    }

    static string RoomName(long id) => $"Room {id}";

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
            model.Name = RoomName(id);
            model.Transform.LocalPosition = at;
        }

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("MainGameView").AddComponent<MainGameView>();
        return ui.Transform;
    }
}
