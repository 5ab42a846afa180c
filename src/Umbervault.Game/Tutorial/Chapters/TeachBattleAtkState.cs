using Umbervault.Engine;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial.Chapters;

/// <summary>
/// The third chapter: a whole attack on a prepared dungeon without the server. The player puts the demon and ten
/// troops, sends the demon at the cannon, fires its skill and watches the dungeon fall; the win is fixed at three
/// stars.
/// </summary>
[StateClass(StatePrefixes.Teach)]
public sealed partial class TeachBattleAtkState : TeachFlowState
{
    public const string Music = "Audios/Effect/bgm011", WinMusic = "Audios/Effect/bgm005";
    public const long GoldSaveId = BuildingUnitID.GoldRoom, CannonId = BuildingUnitID.Cannon;
    public const int DevilFloor = 20, EntrySlot = 1, TourSlot = 7, FullDestruction = 99;

    public FightSoliderItem? selectSolider;
    public Sprite? devilHP, devilCDBar;
    public readonly List<ActorController> actorList = [];
    public DevilController? devil;
    public BuildingController? goldSave, defenderBuilding;
    public float putTempTime = 0.15f;
    public bool openDrag;
    public int defGold = 1975, defStone = 1450, defSoul = 100;

    public TeachBattleAtkState(MainGameController controller, int state) : base(controller, state) { }

    static FightUIView? Fight => MainGameView.instance?.GetLayer(MainGameView.FightLayerPath)?.GetComponent<FightUIView>();

    static MapModel? Map => MainGameModel.GetCurrentMapModel();

    /// <summary>The mine of that slot in the map's ordered list, where the troops come in.</summary>
    static ResourceController? Mine(int slot) => Map?.GetResourceController(slot);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        AudioPlay.Instance.PlayBGM(Music);
        nextTeachState = ResourceService.TeachState.TeachUpgrade;
        teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State3);
        var battle = new BattleModel();
        battle.resultData.destructionRate = 0;
        battle.resultData.starCount = 0;
        MainGameModel.battleModel = battle;
        var player = UserData.instance;
        player.CreateTeachUserData(GameState.TeachBattleAtkShow);
        player.SetUserDungeonData(MainGameModel.currentMap ?? []);
        player.SetUserBattleHybridData([new UserHybrid { hybridId = AttackerPlayerData.TeachTroopId, level = 1, count = AttackerPlayerData.TeachTroopCount }]);
        battle.SetAttackerData(player);
        battle.GetAtkPlayer()!.InitTeach();
        battle.resultData.SetDefPlayer(new DefenderPlayerData(Opponent()));
        // Loads the attacker's units into the preload list and numbers them and the buildings for the hits.
        ActorService.SetHurtObjectId();
        ShowScouting(battle);
        // Every troop goes in at the entry mine, wherever the finger is.
        battle.entry = Mine(EntrySlot);
        goldSave = GetBuildingController(GoldSaveId);
        defenderBuilding = GetBuildingController(CannonId);
        actorList.Clear();
        devil = null;
        selectSolider = null;
        openDrag = false;
        putTime = 0;
        listData.Clear();
        AddSteps();
        StartSteps();
    }

    /// <summary>The prepared opponent's league: the first, so its card wears a league's badge as any rival's does.</summary>
    public const int OpponentLeague = 1;

    /// <summary>The prepared opponent: what it can lose, its league and the name the tables give it.</summary>
    SearchBattleOpponentACK Opponent() => new()
    {
        maxGaveOutGold = defGold,
        maxGaveOutStones = defStone,
        maxGaveOutSouls = defSoul,
        battleOpponent = new DefenderInfo { userName = StaticTableData.instance.GetUserDefaultSettingValue(UserData.DefaultNameKey), rank = OpponentLeague },
    };

    static void ShowScouting(BattleModel battle)
    {
        BattleScreens.Current.UpdateDetectView(battle);
        if (Fight?.detectAndBattleView is not { } screen) return;
        screen.detectView?.HideRematchBtn();
        // The scouting view puts the fight's clock and destruction away; the lesson's fight runs under it, so both
        // come back for the player to watch.
        screen.ResetDamageLabel();
        screen.damageView?.Show(true);
        screen.detectCountDownTimeView?.SceneObject.SetActive(false);
        screen.fightCountDownTimeView?.SceneObject.SetActive(true);
        screen.fightCountDownTimeView?.ShowView();
        screen.fightCountDownTimeView?.UpdateTime(CommonFunction.TimeToString((long)battle.GetFightSecond()));
    }

    public override void Update()
    {
        if (EngineObject.IsAlive(devil) && devil!.actorModel is { } model)
        {
            if (model.hp < DevilFloor) model.hp = DevilFloor;
            if (devilHP is not null) devilHP.FillAmount = model.GetHpRate();
        }
        base.Update();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is NormalEventArgs normal)
        {
            switch (normal.GetAction())
            {
                case NormalEventArgs.Action.RotateCameraClick: CommonFunc(e); break;
                case NormalEventArgs.Action.OnDrag when openDrag: CommonFinger(e); break;
            }
        }
        base.OnNotification(sender, e);
    }

    public override void OnExit()
    {
        base.OnExit();
        openDrag = false;
        GestureInput.TwoFingerGestures = true;
    }

    /// <summary>The demon or a troop of the selected card enters at the mine; the troops head for the gold storage.</summary>
    ActorController? Put()
    {
        var unit = BattleService.PutSolider(null, Mine(EntrySlot));
        if (EngineObject.IsAlive(goldSave)) BattleScreens.Current.SetFightTarget(goldSave!.Transform);
        switch (unit)
        {
            case DevilController put:
                put.findTarget?.SetSeekerMod(EndSnapping.SnapToNode);
                devil = put;
                break;
            case not null:
                actorList.Add(unit);
                break;
        }
        return unit;
    }

    /// <summary>A further troop once the finger has been held down long enough on this step.</summary>
    bool HeldLongEnough()
    {
        putTime += Time.DeltaTime;
        return putTime > putTempTime;
    }

    void pauseBattle()
    {
        if (EngineObject.IsAlive(devil)) devil!.ToStop();
        foreach (var unit in actorList)
            if (EngineObject.IsAlive(unit)) unit.ToStop();
        if (EngineObject.IsAlive(defenderBuilding)) defenderBuilding!.ToStop();
    }

    void restartBattle()
    {
        if (EngineObject.IsAlive(devil)) devil!.fsm?.PerformTransition((int)Units.Fsm.Fighter.StateID.DevilFAIdleState, []);
        foreach (var unit in actorList)
            if (EngineObject.IsAlive(unit) && !unit.IsDie()) unit.fsm?.PerformTransition((int)Units.Fsm.Fighter.StateID.FAIdleState, []);
        if (EngineObject.IsAlive(defenderBuilding)) defenderBuilding!.fsm?.PerformTransition((int)Dungeon.Fsm.Building.StateID.TrapIdleState, []);
    }

    /// <summary>The fight's clock and damage shown; holds once the whole dungeon has fallen, whatever the clock says.</summary>
    bool isGameEnd()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return false;
        battle.UpdateResult();
        UpdateTimeView(battle);
        battle.resultData.UpdateResultData();
        BattleScreens.Current.UpdateDamageView(battle.resultData.destructionRate, battle.resultData.starCount);
        return battle.resultData.destructionRate > FullDestruction;
    }

    static void UpdateTimeView(BattleModel battle) =>
        BattleScreens.Current.UpdateFightCountDown(CommonFunction.MillisecondTimeToString(Math.Max(0, battle.countDownRemainTimeMillisecond)));

    static void SetInvincible(BuildingController? building, bool on)
    {
        if (EngineObject.IsAlive(building)) building!.buildModel.invincible = on;
    }
}
