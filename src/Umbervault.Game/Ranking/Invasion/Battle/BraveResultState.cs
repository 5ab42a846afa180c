using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>
/// Ends an invasion battle: everything stops, a short camera cut plays where the last unit fell (at the throne when
/// none fell), then the result is reported and shown; the stage's record changes when the server has it.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class BraveResultState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public const string CutCameraPath = "Prefab/Camera/CutPlace_CameraSwitch/Camera_CutPlace";
    public const string CutAnimation = "Camera_CutPlace_04";

    /// <summary>How long the cut lasts when its animation cannot say.</summary>
    public const float CutSeconds = 1.5f;

    public BraveInvasionData? result;
    [NonSerialized] SceneObject? cutCamera;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        result = message is [BraveInvasionData battle, ..] ? battle : MainGameModel.braveInvasionData;
        BattleService.StopAll();
        controller.StartRoutine(Cut());
        CameraManager.instance?.ResetPos();
    }

    IEnumerator Cut()
    {
        // The fight can end before the last to fall has begun to die and told the battle so; it has once the units
        // have run this frame's update, after the game flow's, which is when the routine resumes.
        yield return null;
        var at = result?.lastActor is { } last && EngineObject.IsAlive(last)
            ? last.Transform.Position
            : MainGameModel.GetCurrentMapModel()?.dungeonHeard?.Transform.Position ?? Vector3.Zero;
        float length = CutSeconds;
        if (HasCut() && ResourceService.GetDefaultTemplate(CutCameraPath) is { } template)
        {
            cutCamera = SceneObject.Instantiate(template);
            cutCamera.Transform.Position = at;
            if (cutCamera.GetComponentInChildren<Animator>() is { } animator && animator.HasState(CutAnimation))
            {
                animator.Play(CutAnimation);
                length = animator.CurrentState is { Length: > 0 } played ? played.Length : CutSeconds;
            }
        }
        yield return Wait.Seconds(length);
        if (EngineObject.IsAlive(cutCamera)) SceneObject.Destroy(cutCamera!);
        cutCamera = null;
        result?.ClearLastFallen();
        showResult();
    }

    // A content set without the cut still ends the battle, after the cut's time.
    static bool HasCut() =>
        Core.Assets.AssetBundleManager.Instance.HasAssetBundle(Core.Assets.ResourcePaths.BundleNameOf(CutCameraPath));

    /// <summary>A won stage's experience comes in, the result goes to the server and the screen shows it.</summary>
    public void showResult()
    {
        if (result is not { } battle) return;
        if (battle.GetStarCount() > 0 && UserData.instance.userOwnedResources?.exp is { } exp) exp.value += battle.setting?.exp ?? 0;
        NetController.instance?.SendBaraveEnd(battle.GetEndRequest());
        // The result screen plays its own music, once.
        BraveScreen.Current.UpdateResult(battle);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is NetEventArgs { model: [NetEventArgs.Action.BraveEnd, ..] } && result is { } battle)
            ChallengerInvasionService.ChallengerInvasionLevelBattleResult(battle.GetChapterID(), battle.GetStageID(), battle.GetStarCount());
        else if (e is NormalEventArgs { model: [NormalEventArgs.Action.ReturnClick, ..] })
            BackToBrave();
    }
}
