using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Flow;

// The switches into and out of layout editing, built from the same steps as the mode switch.
public partial class MainGameController
{
    /// <summary>
    /// Switches to layout editing on a plan: its placed buildings and decorations, and the plan's unplaced buildings
    /// made inactive as the editor's palette. Recovering a plan rebuilds the scene only: no state change and the
    /// screen stays covered.
    /// </summary>
    public void ChangeMapEdit(PanelEditDungeonData panelEditDungeon, bool isRecover)
    {
        var map = new MapModel(panelEditDungeon.UserDungeonDeployList, panelEditDungeon.decorationList);
        Reuse(MainGameModel.IsEdit());
        MainGameModel.GlobalGameState = GameState.MapEdit;
        InitView(map);
        if (!isRecover)
        {
            // The editor's own rig opens on the plan's rooms, as a raid opens on a dungeon's, rather than from the far
            // point on a small dungeon in rock, its floor clear of the editor's tray and tools; the wheel still reaches
            // the far point. A plan reverted keeps the view.
            Dungeon.Camera.DungeonFraming.Frame(map, editor: true);
            fsm?.PerformTransition((int)StateID.MapEditState, []);
            LoadingPage.Instance.FadeOut();
        }
        // The palette's buildings are listed on the map but hold no cell until they are placed.
        foreach (var record in panelEditDungeon.UnsetBuildingList) view?.mapView?.CreateBuild(record, false)?.SceneObject.SetActive(false);
    }

    public void RecoverMap(PanelEditDungeonData panelEditDungeon) => ChangeMapEdit(panelEditDungeon, true);

    /// <summary>Back from layout editing to the home dungeon on the given map.</summary>
    public void ChangeMapEditToEdit(MapModel mapModel)
    {
        Reuse(false);
        MainGameModel.GlobalGameState = GameState.Editoring;
        InitView(mapModel);
        fsm?.PerformTransition((int)StateID.EditoringInitState, []);
        LoadingPage.Instance.FadeOut();
    }
}
