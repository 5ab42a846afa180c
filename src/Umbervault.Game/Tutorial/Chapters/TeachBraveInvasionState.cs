using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Ranking.Invasion.Battle;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tutorial.Chapters;

/// <summary>
/// The last chapter: the first invasion level runs on the tutorial dungeon without the server. Heroes walk in and
/// fall to the defences, their souls pay for a demon skill the player is taught to cast, and the fight runs to its
/// result; then the tutorial hands the player to the real dungeon.
/// </summary>
[StateClass(StatePrefixes.Teach)]
public sealed partial class TeachBraveInvasionState : TeachFlowState
{
    public const string Music = "Audios/Effect/bgm004";
    public const long CannonId = BuildingUnitID.Cannon;
    public const int DevilFloor = 20, SoulsForLesson = 9;

    /// <summary>The key buildings no hero can harm while the lesson runs.</summary>
    public static readonly long[] Invincible = [BuildingUnitID.GoldRoom, BuildingUnitID.Hatchery, BuildingUnitID.DungeonHeard, BuildingUnitID.BarrackRoom, BuildingUnitID.StoneRoom, CannonId];

    public BraveInvasionData? braveData;
    public SkillController? skillController;
    public bool useSkill;
    public BuildingController? cannonController;
    public DevilController? devilController;

    public TeachBraveInvasionState(MainGameController controller, int state) : base(controller, state) { }

    static BraveUIView? Screen => MainGameView.instance?.GetLayer(MainGameView.BraveLayerPath)?.GetComponent<BraveUIView>();

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        nextTeachState = ResourceService.TeachState.TeachEnd;
        teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State3);
        UserData.instance.CreateTeachUserData(GameState.TeachBraveInvasion);
        cannonController = GetBuildingController(CannonId);
        Screen?.BraveInTeachState();
        listData.Clear();
        useSkill = false;
        skillController = null;
        AddSteps();
        StartSteps();
    }

    public override void Update()
    {
        base.Update();
        if (devilController is { IsDestroyed: false, actorModel: { } model } && model.hp < DevilFloor) model.hp = DevilFloor;
    }

    /// <summary>The key buildings are safe, the battle is made from the home map and the heroes are made, hidden.</summary>
    void braveInvasionInit()
    {
        foreach (long id in Invincible)
            foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
                if (building.GetBuildingID() == id) building.buildModel.invincible = true;
        if (MainGameModel.GetCurrentMapModel() is { } map) MainGameModel.battleModel = new BattleModel(map.CreateBraveMap(), map.GetDecoration());
        if (StaticTableData.instance.GetChallengerInvasionLevelSettings(1) is [{ } first, ..])
        {
            MainGameModel.braveInvasionData = new BraveInvasionData(first);
            MainGameModel.braveInvasionData.LoadResource();
        }
        CameraManager().ResetPos();
        Dungeon.Camera.DungeonFraming.Reopen();
    }

    static Dungeon.Camera.CameraManager CameraManager() => Dungeon.Camera.CameraManager.instance!;

    void braveInvasionStateOnEnter()
    {
        braveData = MainGameModel.braveInvasionData;
        if (braveData is null) return;
        braveData.InitTime();
        AudioPlay.Instance.PlayBGM(Music);
        BraveScreen.Current.UpdateStartView(braveData, ActorService.GetBraveSkillData());
        BraveScreen.Current.UpdateTime(Core.Utilities.CommonFunction.TimeToString((long)braveData.GetDefaultFightTime()));
        ActorService.SetPartal(MainGameModel.GlobalGameState);
        long key = 0;
        foreach (var defender in MainGameModel.instance?.stationedData.GetDefList() ?? []) MainGameModel.allHurtObject[key--] = defender;
        foreach (var challenger in braveData.preActors.Values) MainGameModel.allHurtObject[key--] = challenger;
        foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
        {
            if (!building.IsBlock()) continue;
            building.AddGUO();
            if (building is TrapController) building.buildModel.ScanCanWalkPoint();
        }
    }

    /// <summary>Freezes or frees every defender, every hero put so far and the cannon.</summary>
    void SetControllerEnabled(bool enabled)
    {
        foreach (var defender in MainGameModel.instance?.stationedData.GetDefList() ?? [])
            if (defender is Component c && EngineObject.IsAlive(c)) c.Enabled = enabled;
        foreach (var attacker in MainGameModel.GetBattleModel()?.GetPutAttackList() ?? [])
            if (EngineObject.IsAlive(attacker)) attacker.Enabled = enabled;
        if (EngineObject.IsAlive(cannonController)) cannonController!.Enabled = enabled;
    }

    /// <summary>Time spent frozen does not count against the clock.</summary>
    void ReesetFightTime()
    {
        if (braveData is null) return;
        braveData.initTime = Time.GameSeconds;
        braveData.fightEndTime = Time.GameSeconds + braveData.countDownRemainTime;
    }

    /// <summary>The waves come out on time and the screen shows how the dungeon holds.</summary>
    BattleResult StartBattle()
    {
        if (braveData is not { } battle) return BattleResult.Fighting;
        foreach (var wave in battle.GetNext(battle.GetFightDurTime()).ToArray()) BraveInvasionState.Put(battle, wave);
        var result = battle.UpdateResult();
        BraveScreen.Current.UpdateDestoryRate(battle.destoryRate, battle.GetStarCount());
        BraveScreen.Current.UpdateTime(Core.Utilities.CommonFunction.TimeToString((long)MathF.Max(0, battle.countDownRemainTime)));
        return result;
    }
}
