using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;

namespace Umbervault.Game.Ranking.Invasion.Battle;

/// <summary>
/// Runs an invasion battle: releases the waves on time, lets the player cast demon skills paid with the souls
/// fallen challengers drop, and ends when the clock runs out, the throne falls or every challenger is dead.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class BraveInvasionState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public const string InvasionMusic = "Audios/Effect/bgm004";

    public readonly Transition toResult = new((int)StateID.BraveResultState);
    public BraveInvasionData? braveData;
    public SkillController? skillController;
    public bool waitUp;
    public bool isActorView;
    public bool retreating;

    /// <summary>The fallen whose souls the battle has had, so that none pays twice and none is missed at the end.</summary>
    [NonSerialized] readonly HashSet<ActorController> paidFallen = [];

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        waitUp = false;
        retreating = false;
        isActorView = false;
        skillController = null;
        paidFallen.Clear();
        braveData = MainGameModel.braveInvasionData;
        if (braveData is null) return;
        braveData.InitTime();
        NetController.instance?.SendBraveStart(braveData.GetChapterID(), braveData.GetStageID(), ReciveBraveStart);
        AudioPlay.Instance.PlayBGM(InvasionMusic);
        BraveScreen.Current.UpdateStartView(braveData, ActorService.GetBraveSkillData());
        ActorService.SetPartal(MainGameModel.GlobalGameState);
        EnterHurtObjects(braveData);
        foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
        {
            if (!building.IsBlock()) continue;
            building.AddGUO();
            if (building is Dungeon.TrapController) building.buildModel.ScanCanWalkPoint();
        }
    }

    /// <summary>The defenders under 0, −1, −2 … (the guard demon first), then every challenger made for the waves.</summary>
    static void EnterHurtObjects(BraveInvasionData battle)
    {
        long key = 0;
        foreach (var defender in MainGameModel.instance?.stationedData.GetDefList() ?? [])
            MainGameModel.allHurtObject[key--] = defender;
        foreach (var challenger in battle.preActors.Values)
            MainGameModel.allHurtObject[key--] = challenger;
    }

    public void ReciveBraveStart(Command answer) =>
        braveData?.SetBraveStart(Serializer.Deserialize<InvasionStartACK>(answer.Data ?? []));

    public override void Update()
    {
        base.Update();
        if (retreating || braveData is not { } battle) return;
        foreach (var wave in battle.GetNext(battle.GetFightDurTime()).ToArray()) Put(battle, wave);
        var result = battle.UpdateResult();
        var screen = BraveScreen.Current;
        screen.UpdateDestoryRate(battle.destoryRate, battle.GetStarCount());
        screen.UpdateTime(CommonFunction.TimeToString((long)MathF.Max(0, battle.countDownRemainTime)));
        if (result == BattleResult.Fighting) return;
        // The fight ends on hit points, before the last challenger to fall has begun to die and said so, which it
        // does to the result state; its souls are as much the player's as every other fallen challenger's.
        PayUnheardFallen(battle);
        if (isActorView) CloseActorView();
        toResult.SetMessage([battle]);
        controller.fsm?.PerformTransition(toResult);
    }

    /// <summary>A wave's challenger comes out at its door and joins the attackers.</summary>
    public static void Put(BraveInvasionData battle, BraveData wave)
    {
        if (battle.GetPreLoadActor(wave) is not { } unit || !EngineObject.IsAlive(unit)) return;
        unit.SceneObject.SetActive(true);
        unit.Transform.Position = wave.GetInitPos();
        MainGameModel.GetBattleModel()?.AddPutAttackList(unit);
    }

    public override void OnExit()
    {
        SetActorView(null);
        isActorView = false;
        // The battle's fallen are no longer this state's to hold on to.
        paidFallen.Clear();
        // The invasion screen keeps no word with a battle that is over.
        Dungeon.MainGameView.instance?.braveView?.RemoveNotify(OnNotification);
    }

    public void CloseActorView()
    {
        SetActorView(null);
        isActorView = false;
    }

    /// <summary>The player gives up: home again, nothing reported, the points spent.</summary>
    public void BackEvent()
    {
        CloseActorView();
        retreating = true;
        BackToMain();
    }
}
