/*
 * Registers five development scenes that share one Build and differ only in the stage HudDemo
 * plays once the screen has come in. Build loads the assets, sets up the hall, the UI roots and
 * the sample player, then creates the buildings and lastly the home screen. Each building has a
 * BuildingModel under the demo object, which supplies its data, and separate art placed in the
 * dungeon. HudDemo receives the notifications through HudLinks.MainHandler.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Demo;

/// <summary>
/// The development scenes of the home screen: a stretch of dungeon with the throne, a vault, a mine, barracks being
/// built and a cannon, a sample lord, and the home screen over it. "hud" selects the vault; "hud-info",
/// "hud-upgrade", "hud-notice" and "hud-news" open the building's panel, the throne's upgrade, the upgrade notice
/// and the announcement frame. The keys of <see cref="HudDemo"/> drive the rest.
/// </summary>
public static class HudDemoScene
{
    /// <summary>
    /// The order is the selection order: the number keys and the stages pick buildings by index, so
    /// inserting a row shifts those after it.
    /// </summary>
    static readonly (long Id, int Level, BuildingStatus Status, Vector3 At)[] Buildings =
    [
        (210001, 3, BuildingStatus.Default, new(10.5f, 0, 8.5f)),
        (210002, 2, BuildingStatus.Default, new(5.5f, 0, 11.5f)),
        (230001, 2, BuildingStatus.Default, new(15.5f, 0, 11.5f)),
        (210008, 2, BuildingStatus.Upgrade, new(15, 0, 4.5f)),
        (220005, 1, BuildingStatus.Default, new(5.5f, 0, 5.5f)),
    ];

    [SceneBuilder("hud", Development = true)] static void Screen() => Build(HudDemoStage.Screen);
    [SceneBuilder("hud-info", Development = true)] static void Information() => Build(HudDemoStage.Information);
    [SceneBuilder("hud-upgrade", Development = true)] static void Upgrade() => Build(HudDemoStage.Upgrade);
    [SceneBuilder("hud-notice", Development = true)] static void Notice() => Build(HudDemoStage.Notice);
    [SceneBuilder("hud-news", Development = true)] static void News() => Build(HudDemoStage.Announcement);

    static void Build(HudDemoStage stage)
    {
        DevTools.DevelopmentAssets.Load();
        // The camera sits 11.5 up and 8.4 back, about 14.2 from the hall's middle, so fog starting
        // at 16 leaves the middle clear and thickens towards the far rock.
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 16;
        RenderSettings.FogEnd = 34;
        var rig = DemoHall.Camera();
        Light();
        var dungeon = new SceneObject("Dungeon");
        // DemoHall.Rock measures its edges from 20 and 15, the last cell of a 21 by 16 grid;
        // change the sizes together.
        CaveBuilder.Build("Cave", 21, 16, DemoHall.Rock, dungeon.Transform);
        foreach (var at in (Vector3[])[new(3.2f, 0, 14.2f), new(17.8f, 0, 14.2f), new(3.2f, 0, 2.2f), new(17.8f, 0, 2.2f), new(10.5f, 0, 13.6f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("MainGameView").AddComponent<MainGameView>();
        HudDemoPlayer.Fill();

        var demo = new SceneObject("HudDemo").AddComponent<HudDemo>();
        demo.stage = stage;
        demo.rig = rig;
        demo.uiRoot = ui.Transform;
        // Set before the home screen is created, so its notifications already have somewhere to
        // go.
        HudLinks.MainHandler = demo.OnNotification;
        foreach (var (id, level, status, at) in Buildings)
        {
            // The grid position drops the fraction: the throne at 10.5, 8.5 is recorded as 10, 8.
            var record = new BuildingStruct { BuildingID = id, LV = level, Status = status, PositionX = (int)at.X, PositionY = (int)at.Z };
            demo.buildings.Add(record);
            var building = HudDemoModels.Make(record, demo.Transform);
            demo.models.Add(building);
            // A building without a template gets no art but stays in both lists, so the indexes
            // still agree.
            if (Templates.Get(building.GetPrefabPath(false)) is { } art)
            {
                var model = SceneObject.Instantiate(art, dungeon.Transform);
                model.Transform.LocalPosition = at;
            }
        }

        // Made after the player's data is filled, because the views below read it. Until demo.hud
        // is set, the demo's update skips the screen and its stage.
        var hud = UiTools.AddChild(ui.SceneObject, Templates.Get(EditorUIView.PrefabPath)!).GetComponent<EditorUIView>()!;
        demo.hud = hud;
        hud.UpdateView(true);
        hud.SetChatMessage();
        hud.SetAdBtnActive(true);
        hud.UpdateUserInfoView(Game.Data.Player.UserData.instance);
    }

    /// <summary>
    /// A directional light with blue as its strongest channel, 0.72 against 0.55, gives the hall a
    /// cool base under the torches.
    /// </summary>
    static void Light()
    {
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.55f, 0.72f);
        sun.Intensity = 0.85f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(55, 30, 0);
    }
}
