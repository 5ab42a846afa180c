using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Flow;

// The mode switch: clearing the scene, the new game state, the view rebuilt for the new map and the new state.
public partial class MainGameController
{
    /// <summary>
    /// Leaves the current mode for <paramref name="stateID"/> on <paramref name="mapModel"/>. The caller covers the
    /// screen when it wants; the switch always uncovers it at its end.
    /// </summary>
    public void ChangeToState(MapModel mapModel, GameState globalGameState, StateID stateID, object[]? message)
    {
        bool leavingHome = MainGameModel.IsEdit();
        if (leavingHome && MainGameModel.GetUserMapModel()?.CreateCurrentMapData() is { Count: > 0 } home)
            UserData.instance.SetUserDungeonData(home);
        Reuse(leavingHome);
        // Home is no battle: the last one's model, with every object of the defender's dungeon it numbered, goes now
        // rather than when the next battle takes its place.
        if (globalGameState == GameState.Editoring) MainGameModel.ForgetBattle();
        // What the mode left behind (the last map's models, the bundles it read, a raid's records) is collected now,
        // in the background, rather than once the next mode has grown the heap past it; the game does not wait.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        MainGameModel.GlobalGameState = globalGameState;
        InitView(mapModel);
        // Every other mode away from the home sees from the scene's far point.
        if (!FrameFight(mapModel, globalGameState, warReplay: message is [true, ..]) && globalGameState != GameState.Editoring) Dungeon.Camera.DungeonFraming.Release();
        fsm?.PerformTransition((int)stateID, message);
        // The new map was all made in this frame and is young. It goes to the old generation now, behind the loading
        // page, rather than in a collection some seconds into the mode that would copy it all in one frame (a raid's
        // worst frames were such collections): the first young collection moves it up one generation, the second the
        // rest of the way, and the mode starts with both young generations empty.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        LoadingPage.Instance.FadeOut();
    }

    /// <summary>
    /// Frames a fight's dungeon, false for any other mode: a raid opens on the defender's dug-out rooms as the home
    /// does on its own (a grown dungeon from the farthest a raid opens, trimmed to 16:9's width on a wider screen), a
    /// replay (a guild war's too, <paramref name="warReplay"/>) on the replayed dungeon's rooms and where its first
    /// troops come in, clear of the pieces its replay screen shows, and an invasion (the tutorial's too) as near as
    /// keeps its rooms whole.
    /// The tutorial's raid and a visit open on the rooms as a raid does: seen from the far point a troop put down, or a
    /// visited room, is a speck on a field of floor and rock. The tutorial's raid then makes that opening its own far
    /// point, as every chapter does, so its zoom out on entering ends there.
    /// The building and upgrade chapters play on the home screen and open on their rooms as the home does: from the
    /// far point the hatchery and the cannon the lessons build stood a speck on a field of bare floor.
    /// Both the mode switch and a main scene loaded straight into the mode (a tutorial resumed at its invasion) frame so.
    /// </summary>
    static bool FrameFight(MapModel map, GameState state, bool warReplay = false)
    {
        if (MainGameModel.IsAtkState()) Dungeon.Camera.DungeonFraming.Frame(map);
        else if (state is GameState.RePlaying) Dungeon.Camera.DungeonFraming.FrameReplay(map, MainGameModel.recordModel is { } record ? ControllerRecord.FirstLandings(record) : null, warReplay);
        else if (state is GameState.ChallengerInvasionFighting or GameState.TeachBraveInvasion) Dungeon.Camera.DungeonFraming.Release(map);
        else if (state is GameState.TeachBattleAtkShow or GameState.Visiting) Dungeon.Camera.DungeonFraming.Frame(map);
        else if (state is GameState.TeachBuilding or GameState.TeachUpgrade) Dungeon.Camera.DungeonFraming.Frame(map, homeButtons: true);
        else return false;
        return true;
    }

    /// <summary>
    /// Clears the scene for another mode: the map view's objects, the scene-anchored and screen layers, the model's
    /// home companions, the effects and the level-of-detail manager. <paramref name="isTemp"/> keeps the home map
    /// for the way back.
    /// </summary>
    public void Reuse(bool isTemp)
    {
        if (isTemp && MainGameModel.GetUserMapModel() is { } home) mapList = home.CreateCurrentMapData();
        view?.mapView?.Clear();
        view?.Clear3DUI();
        model?.Reuse();
        view?.ClearUI();
        ClearEffects();
        if (EngineObject.IsAlive(gbLodManager))
        {
            SceneObject.DestroyImmediate(gbLodManager!);
            Core.Assets.AssetBundleManager.Instance.UnloadNoUseDependencies();
        }
        gbLodManager = null;
    }

    /// <summary>The lighter clearing inside layout editing: units, overlays and effects go; buildings and model stay.</summary>
    public void Reuse()
    {
        view?.mapView?.CleatActor();
        view?.Clear3DUI();
        view?.ClearUI();
        ClearEffects();
    }

    static void ClearEffects()
    {
        EffectManager.Instance.DestoryAllChild();
        BattleLinks.ClearFlyItems();
    }

    /// <summary>A new level-of-detail manager, the map as the one shown, and the view built for it and the game state.</summary>
    public void InitView(MapModel mapModel)
    {
        if (prefLodManager is not null) gbLodManager = SceneObject.Instantiate(prefLodManager);
        if (model is not null) model.currentMapModel = mapModel;
        view?.Init(mapModel);
    }

    /// <summary>Draws the map as a picture map; the flow stays where it is.</summary>
    public void ChangeMap(MapModel mapModel) => MainViewLinks.CreateTempMap(mapModel);
}
