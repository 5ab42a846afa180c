/*
 * Drives a running attack frame by frame: Update polls the battle model and refreshes the screen,
 * while OnNotification turns touches and other actions into placements, targets and camera
 * changes. Both can end the fight through toFightResult, Update after ResultDelay and a confirmed
 * give-up at once. FlowStates.AddStates makes one instance per state id, so OnEnter restarts
 * changeTime and OnExit ends the unit view before the next battle reuses the object.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Flow.Fight;

/// <summary>
/// The fight: units are placed while the finger is down, a tapped building becomes the demon's target, and half a
/// second after the battle model has decided the result the result state follows. The revenge fight is this state
/// leading to its own result.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public class FightingState : BattleFlowState
{
    /// <summary>
    /// Taken off the player's protection end at each entry outside a test battle; the server takes
    /// the same amount, so changing it here alone would put the two out of step.
    /// </summary>
    public const long ProtectionSpent = 10_800;
    public const float ResultDelay = 0.5f;

    public Transition toFightResult;

    /// <summary>Seconds since the battle model decided the result.</summary>
    public float changeTime;

    /// <summary>The camera follows one unit.</summary>
    public bool isActorView;

    /// <summary>
    /// FlowStates.AddStates creates states by reflection with a controller and an id, so a subclass
    /// needs a public constructor of this shape too.
    /// </summary>
    public FightingState(MainGameController controller, int state) : this(controller, state, StateID.FightResultState) { }

    protected FightingState(MainGameController controller, int state, StateID result) : base(controller, state) =>
        toFightResult = new Transition((int)result);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        changeTime = 0;
        MainGameModel.GetBattleModel()?.InitFight();
        BattleScreens.Current.UpdateFightingView();
        // Attacking ends the attacker's own peace: the server moves its end by the same amount.
        if (!DebugService.BattlTest) UserData.instance.AddAutoProtectFinishedTime(-ProtectionSpent);
        PlayBattleBGM();
    }

    public override void Update()
    {
        base.Update();
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        var result = battle.UpdateResult();
        var data = battle.resultData;
        if (data.UpdateDestoryRate()) MessageService.ShowTip(data.GetPROTECT_TIME());
        BattleScreens.Current.UpdateDamageView(data.destructionRate, data.starCount);
        UpdateFightingTime();
        battle.CalculateHp();
        battle.UpdateSkillCDTime();
        // The steps above still run after the decision, so health, cooldowns and the damage view
        // stay current during the delay.
        if (result == BattleResult.Fighting) return;
        // The deciding frame counts too: with frames of 0.2 s this reads 0.2, 0.4, 0.6, and the
        // switch comes on the third.
        changeTime += Time.DeltaTime;
        if (changeTime >= ResultDelay)
        {
            // Adding frame time to negative infinity leaves it there, so a further Update cannot
            // request the transition again.
            changeTime = float.NegativeInfinity;
            controller.fsm?.PerformTransition(toFightResult);
        }
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        // Null unless the model holds at least two elements and the second is a FightSoliderItem.
        var item = normal.model is [_, FightSoliderItem card, ..] ? card : null;
        // The release that ends the unit view is used up here, so it does not also pick a target
        // building.
        if (action == NormalEventArgs.Action.OnTouchUp && isActorView)
        {
            StopFollowing();
            return;
        }
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.FightGiveUpConfirm:
                controller.fsm?.PerformTransition(toFightResult);
                break;
            case NormalEventArgs.Action.FightSelectPutMonster:
                FightDetectState.SelectPutMonster(item);
                if (item?.IsDevil() == true) SelectDevil();
                break;
            case NormalEventArgs.Action.FightActorViewClick:
                if (MainGameModel.GetBattleModel()?.GetRandomPutActor() is { } unit)
                {
                    SetActorView(unit);
                    isActorView = true;
                }
                break;
            case NormalEventArgs.Action.OnTouchDown:
                // A touch places a unit only once putTempTime exceeds putTime; equal values still
                // wait.
                if (putTempTime <= putTime) break;
                ResetPutTempTime();
                PutSolider(e, true);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                GetTargetBuilding(e);
                break;
        }
        DieEvent(sender, action);
    }

    public override void OnExit()
    {
        StopFollowing();
        controller.StopAllRoutines();
        BattleScreens.Current.ShowDetectAndBattle(false);
        controller.view?.SetFollowCamera(null);
    }

    void StopFollowing()
    {
        if (isActorView) SetActorView(null);
        isActorView = false;
    }
}
