/*
 * Keeps the building catalogue open as a state of the flow machine. OnEnter starts the music and
 * creates the shop window, and OnExit destroys it. Picking an entry creates the building to add,
 * stores it in MainGameModel and moves on to MapAddBuildState; closing the window returns to the
 * map creator state.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>The catalogue open, every building unlocked and unlimited: picking one starts its placement.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapSelectFromState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string Music = "Audios/Effect/bgm002";

    public readonly Transition toEdit = new((int)StateID.MapCreateState);

    /// <summary>The shop window while it is open.</summary>
    public SceneObject? gbStore;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        AudioPlay.Instance.PlayBGM(Music);
        var view = MainGameView.instance;
        gbStore = view?.CreateStoreUI(StoreEventArgs.ViewAction.None);
        // Without a view or a window the state stays entered with only the music started, and
        // OnExit then has nothing to destroy.
        if (gbStore is null) return;
        // A controller already on the window is reused, so a second one is not added.
        var shop = gbStore.GetComponent<StoreMainController>() ?? gbStore.AddComponent<StoreMainController>();
        shop.SetModelInOfflineState(true);
        view?.fromView?.Init();
    }

    public override void OnExit()
    {
        if (gbStore is not null) SceneObject.Destroy(gbStore);
        gbStore = null;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        var normal = e as NormalEventArgs;
        var model = normal?.model ?? [];
        switch (normal?.GetAction())
        {
            case NormalEventArgs.Action.BuildButtonClick:
                // A click without building data in the second slot is ignored and the catalogue
                // stays open.
                if (model.Length < 2 || model[1] is not BuildingData data) return;
                MainGameView.instance?.panel?.SceneObject.SetActive(true);
                controller.CloseSelectBuilding();
                // Stored before the transition so that the new building is in place when the next
                // state is entered.
                if (MainGameModel.instance is { } game) game.addBuildingObject = BuildingService.CreateAddBuildObject(data, true);
                controller.fsm?.PerformTransition((int)StateID.MapAddBuildState, [data]);
                break;
            case NormalEventArgs.Action.CloseClick:
                controller.fsm?.PerformTransition(toEdit);
                break;
        }
    }
}
