using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the game flow asks of the main view, its map view and the home screen layer: building the view for a map,
/// clearing it for a mode switch, and the few screen operations the shared flow handlers use. The main view
/// installs its answers when it is created; without them the flow changes its state and models and shows nothing.
/// </summary>
public static class MainViewLinks
{
    /// <summary>Builds the map view for the map and the screen layer of the current game state.</summary>
    public static Action<MapModel>? init;

    /// <summary>Lays the 39 by 39 floor tiles.</summary>
    public static Action? createFloor;

    /// <summary>Returns the map view's units, buildings and walls to the preload pools.</summary>
    public static Action? clearMap;

    /// <summary>Returns the map view's units only.</summary>
    public static Action? clearActors;

    /// <summary>Destroys the interface that follows scene objects.</summary>
    public static Action? clear3DUI;

    /// <summary>Destroys whichever screen layers exist.</summary>
    public static Action? clearUI;

    /// <summary>Draws a map as a picture map.</summary>
    public static Action<MapModel>? createTempMap;

    /// <summary>Makes a building object of a record through the map view; none when it cannot.</summary>
    public static Func<MapModel, BuildingStruct, SceneObject?>? createBuilding;

    /// <summary>Refreshes the player bar of the home screen layer.</summary>
    public static Action? updateUserInfoView;

    /// <summary>The follow camera follows the object; none stops it.</summary>
    public static Action<SceneObject?>? setFollowCamera;

    public static Action? showChatroomUI;

    /// <summary>Sets the home screen's wall-editing toggle.</summary>
    public static Action<bool>? updateEditWallButton;

    /// <summary>Hides the building information bar of the home screen layer.</summary>
    public static Action? closeBuildingInfo;

    /// <summary>The advert button of the home screen layer: adverts left today and milliseconds to wait.</summary>
    public static Action<int, long>? setAdButton;

    /// <summary>Opens the notice of what the building's new level unlocks; true when it was made.</summary>
    public static Func<BuildingModel, bool>? showLevelUpNotify;

    static MainViewLinks() => EngineRuntime.Resetting += () =>
    {
        init = null;
        createFloor = clearMap = clearActors = clear3DUI = clearUI = null;
        createTempMap = null;
        createBuilding = null;
        updateUserInfoView = showChatroomUI = closeBuildingInfo = null;
        setFollowCamera = null;
        updateEditWallButton = null;
        setAdButton = null;
        showLevelUpNotify = null;
    };

    public static void Init(MapModel map) => init?.Invoke(map);
    public static void CreateFloor() => createFloor?.Invoke();
    public static void ClearMap() => clearMap?.Invoke();
    public static void ClearActors() => clearActors?.Invoke();
    public static void Clear3DUI() => clear3DUI?.Invoke();
    public static void ClearUI() => clearUI?.Invoke();
    public static void CreateTempMap(MapModel map) => createTempMap?.Invoke(map);
    public static SceneObject? CreateBuilding(MapModel map, BuildingStruct record) => createBuilding?.Invoke(map, record);
    public static void UpdateUserInfoView() => updateUserInfoView?.Invoke();
    public static void SetFollowCamera(SceneObject? target) => setFollowCamera?.Invoke(target);
    public static void ShowChatroomUI() => showChatroomUI?.Invoke();
    public static void UpdateEditWallButton(bool open) => updateEditWallButton?.Invoke(open);
    public static void CloseBuildingInfo() => closeBuildingInfo?.Invoke();
    public static void SetAdButton(int remainCount, long remainTime) => setAdButton?.Invoke(remainCount, remainTime);
    public static bool ShowLevelUpNotify(BuildingModel model) => showLevelUpNotify?.Invoke(model) ?? false;
}
