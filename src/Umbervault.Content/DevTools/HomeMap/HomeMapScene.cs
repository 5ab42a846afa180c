using Umbervault.Content.Dungeon;
using Umbervault.Content.Dungeon.Camera;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.DevTools.HomeMap;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.DevTools.HomeMap;

/// <summary>
/// The development scene "home-map": a whole home dungeon built by the real map view from a stored plan, seen
/// through the dungeon's camera rig, with the decorations in use, the wall lamps and the floor grid, for looking
/// at the home screen's picture and measuring its frames. The workbench reaches the map through the scene's map handle.
/// </summary>
public static class HomeMapScene
{
    public const string Name = "home-map";
    public const float Panel3DScale = 0.0025f;
    const long BuildSeconds = 3600;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        UserData.instance.SetServerTimeStamp(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        MainGameModel.GlobalGameState = GameState.Editoring;

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        var rig = DungeonCameraRig.Build(ui.Camera);
        DungeonCameraRig.GroundPlate();
        int overhead = Layers.NameToLayer("UI3D");
        var world = UiRoot.CreateWorldSpace("UI Root3D", overhead);
        var panel3D = new SceneObject("Panel3D") { Layer = overhead };
        panel3D.Transform.SetParent(world.Transform, false);
        panel3D.Transform.LocalScale = Vector3.One * Panel3DScale;
        panel3D.AddComponent<Panel>();
        DungeonLight.Build();

        var root = new SceneObject("MainGameController");
        var game = root.AddComponent<MainGameModel>();
        var main = root.AddComponent<MainGameView>();
        main.panel3D = panel3D.Transform;
        main.effectUIView = DungeonEffects.Add(root);

        var records = HomeMapPlan.Records();
        foreach (var record in records)
            if (record.Status == BuildingStatus.Upgrade) record.EndTime = UserData.instance.ServerTime + BuildSeconds;
        var map = new MapModel(records, null);
        game.SetUserMapModel(map);

        var mapView = MapViewObject.Build(root.Transform);
        mapView.CreateFloor();
        mapView.Init(map);
        // The scene's handle on the map it shows, and the hidden containers a scene parks pieces in.
        var handle = mapView.SceneObject.AddComponent<MapController>();
        root.AddComponent<SceneTempController>();

        var bench = new SceneObject("Bench").AddComponent<HomeMapBench>();
        bench.mapView = handle.mapView as MapView;
        bench.rig = rig;
    }
}
