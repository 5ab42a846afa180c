using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow;

// The switches into and out of layout editing, built from the same steps as the mode switch.
public partial class MainGameController
{
    /// <summary>
    /// Switches to layout editing on a plan: its placed buildings and decorations, and the plan's unplaced buildings
    /// made inactive as the editor's palette. Recovering a plan rebuilds the scene only: no state change and the
    /// screen stays covered.
    /// </summary>
    public void ChangeMapEdit(List<BuildingStruct> deployList, List<Decoration> decorations, List<BuildingStruct> unsetList, bool isRecover)
    {
        var map = new MapModel(deployList, decorations);
        Reuse(MainGameModel.IsEdit());
        MainGameModel.GlobalGameState = GameState.MapEdit;
        InitView(map);
        if (!isRecover)
        {
            fsm?.PerformTransition((int)StateID.MapEditState, []);
            LoadingPage.Instance.FadeOut();
        }
        // The palette's buildings are listed on the map but hold no cell until they are placed.
        foreach (var record in unsetList) view?.mapView?.CreateBuild(record, false)?.SceneObject.SetActive(false);
    }

    public void RecoverMap(List<BuildingStruct> deployList, List<Decoration> decorations, List<BuildingStruct> unsetList) =>
        ChangeMapEdit(deployList, decorations, unsetList, true);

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
