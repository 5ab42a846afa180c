using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Settings;
using Umbervault.Game.Tutorial;

namespace Umbervault.Game.Flow;

// The scene's start: the map to build, the flow machine, and the push set-up routine.
public partial class MainGameController
{
    [NonSerialized] Routine? pushRoutine;

    /// <summary>
    /// Builds the map the scene opens on (the tutorial's or the map creator's prepared map, else the player's
    /// dungeon), its view and floor, and the flow machine, which moves on to the start state of the game state.
    /// </summary>
    void StartScene()
    {
        if (UserData.instance.GetTutorialProgress() == TeachProgressStep.TeachMission)
        {
            ServiceLinks.SetQuestHintRefresh(false);
            ServiceLinks.StartTeachEpilogue(view?.CreateTeachUI());
        }
        var map = MainGameModel.GlobalGameState == GameState.MapCreate || MainGameModel.IsTeach()
            ? new MapModel(MainGameModel.currentMap, MainGameModel.currentDeco ?? [])
            : new MapModel(UserData.instance.GetUserDungeonData(), UserData.instance.GetUsingDecoration());
        model?.SetUserMapModel(map);
        view?.Init(map);
        MainViewLinks.CreateFloor();
        FrameFight(map, MainGameModel.GlobalGameState);
        initFSM();
        // Touches on the shared overlays never reach the map: the widget layer answers every UI root's hits.
        StopRoutine(pushRoutine);
        pushRoutine = StartRoutine(Task_PushNotification());
    }

    /// <summary>Builds the flow machine with every filed state and starts it in the init state.</summary>
    public virtual void initFSM()
    {
        fsm = new FSMSystem<MainGameController>();
        FlowStates.AddStates(fsm, this);
        fsm.Start();
    }

    /// <summary>Two frames on: the push token (when one came), the push subscriptions, and the local notifications planned anew.</summary>
    public IEnumerator Task_PushNotification()
    {
        yield return null;
        yield return null;
        var push = PushNotificationService.Instance;
        if (ServerPushManager.Instance.pushToken is { } token) push.SendToken(token);
        push.GetPushNotificationSubscription();
        push.ResetPushNotification();
    }
}
