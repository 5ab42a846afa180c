using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Scenes;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tutorial;

namespace Umbervault.Game.Flow;

// The tutorial's chapters, each on its prepared map: switched to in the main scene, or with the main scene loaded anew.
public static partial class ResourceService
{
    public const string TeachMapPathPrefix = "Map/Tutorial_MAP0";

    public enum TeachState
    {
        TeachStory = 0,
        TeachBuilding = 1,
        TeachBattleAtk = 2,
        TeachUpgrade = 3,
        TeachBrave = 4,
        TeachEnd = 5,
    }

    public static void ChangeToTeach(TeachState teachState)
    {
        switch (teachState)
        {
            case TeachState.TeachStory: ChangeToTeachStory(); break;
            case TeachState.TeachBuilding: ChangeToTeachBuilding(); break;
            case TeachState.TeachBattleAtk: ChangeToTeachBattleAtkShow(); break;
            case TeachState.TeachUpgrade: ChangeToTeachUpgrade(); break;
            case TeachState.TeachBrave: ChangeToTeachBraveInvasion(); break;
        }
    }

    public static void ChangeToTeachStory() => LoadTeachMap(1, GameState.TeachStoryShow, StateID.TeachStoryState, true);
    public static void ChangeToTeachBuilding() => LoadTeachMap(2, GameState.TeachBuilding, StateID.TeachBuildingState, false);
    public static void ChangeToTeachBattleAtkShow() => LoadTeachMap(3, GameState.TeachBattleAtkShow, StateID.TeachBattleAtkState, false);
    public static void ChangeToTeachUpgrade() => LoadTeachMap(4, GameState.TeachUpgrade, StateID.TeachUpgradeState, false);
    public static void ChangeToTeachBraveInvasion() => LoadTeachMap(5, GameState.TeachBraveInvasion, StateID.TeachBraveInvasionState, false);

    /// <summary>
    /// The chapter's map: in the main scene a mode switch to it without decorations; from another scene the main
    /// scene is loaded on it, with the default decorations when asked (otherwise the decorations stay as they were).
    /// </summary>
    public static void LoadTeachMap(int mapId, GameState gameState, StateID stateID, bool setDecoList)
    {
        var teach = new TeachModel(TeachMapPathPrefix + mapId);
        if (SceneLoader.ActiveScene?.Name == MainSceneStart.SceneName && MainGameController.instance is { } controller)
        {
            controller.ChangeToState(new MapModel(teach.mapData, null), gameState, stateID, []);
            return;
        }
        MainGameModel.currentMap = teach.mapData;
        MainGameModel.GlobalGameState = gameState;
        if (setDecoList) MainGameModel.currentDeco = TeachModel.GetDefaultDecoList();
        CommonSceneManager.instance.LoadScene(MainSceneStart.SceneName, LoadSceneMode.Single, null, null);
    }
}
