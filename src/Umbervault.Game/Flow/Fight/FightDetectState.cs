using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Fight;

/// <summary>
/// The scouting of the opponent's dungeon: 30 s to look round and choose, ended early by the first unit placed.
/// The player may retreat or pay for another opponent. The revenge scouting is this state with its own screen,
/// start request and touch rule.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public partial class FightDetectState : BattleFlowState
{
    public const long DETECT_TIME_MILLI_SECOND = 30_000;

    public Transition toFighting;
    public long detectEndTimeMillisecond;
    public int WarningTime = 10;
    public bool isWarning;
    public bool checkRoadFinish;
    public Resource.ResourceType searchOpponentResourceType = Resource.ResourceType.Gold;
    public int searchOpponentCostResources;

    public FightDetectState(MainGameController controller, int state) : this(controller, state, StateID.FightingState) { }

    protected FightDetectState(MainGameController controller, int state, StateID fighting) : base(controller, state) =>
        toFighting = new Transition((int)fighting);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        checkRoadFinish = false;
        searchOpponentCostResources = Battle.BattleModel.GetSearchCost();
        CheckMapWalkManager.Instance.CheckIsRoadOpen(StartDetect);
    }

    public override void Update()
    {
        if (!checkRoadFinish) return;
        long remaining = detectEndTimeMillisecond - UserData.instance.ServerTimeMillisecond;
        var screens = BattleScreens.Current;
        screens.UpdateDetectCountDown(clock.Of(Math.Max(0, remaining)));
        if (remaining <= 0)
        {
            MainGameModel.recordModel?.StartClock();
            ToFight();
            return;
        }
        if (remaining < WarningTime * 1000L + 1000 && !isWarning)
        {
            isWarning = true;
            screens.DetectCountDownWarning();
            controller.StartRoutine(ViewService.ShowTipCountDown(WarningTime, 1));
        }
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        var item = normal.model is [_, FightSoliderItem card, ..] ? card : null;
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.FightRetreatConfirm: BackToMain(); break;
            case NormalEventArgs.Action.FightRematchClick: Rematch(); break;
            case NormalEventArgs.Action.FightSelectPutMonster: SelectPutMonster(item); break;
            case NormalEventArgs.Action.OnTouchDown: PutAndFight(e); break;
        }
    }

    public override void OnExit() => controller.StopAllRoutines();

    /// <summary>The card becomes the selected one on the screen and in the battle; none clears the selection.</summary>
    public static void SelectPutMonster(FightSoliderItem? item)
    {
        BattleScreens.Current.SelectActor(item);
        MainGameModel.GetBattleModel()?.SelectPutMonster(item);
    }

    /// <summary>
    /// A unit placed during scouting starts the fight at once; it is reported after the battle's start, which the
    /// server must hear first.
    /// </summary>
    protected void PutAndFight(EventArgs e)
    {
        if (!checkRoadFinish) return;
        MainGameModel.recordModel?.StartClock();
        if (PutSolider(e, false) is not { } unit) return;
        ToFight();
        SendPut(unit);
    }

    public void ToFight()
    {
        checkRoadFinish = false;
        SendBattleStart2();
        BattleScreens.Current.HideDetectView();
        controller.fsm?.PerformTransition(toFighting);
    }

    /// <summary>The attack's start; the test battle sends none.</summary>
    public virtual void SendBattleStart2()
    {
        if (DebugService.BattlTest || MainGameModel.GetBattleModel() is not { } battle) return;
        controller.netController?.SendBattleStart(battle);
    }
}
