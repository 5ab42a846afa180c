using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tutorial.Chapters;

/// <summary>
/// The fourth chapter: the player raises the dungeon heart and finishes it at once for a jewel, buys a cannon and
/// places it on a fixed cell, and opens the battle panel to start a challenger invasion, all on the tutorial's own
/// data.
/// </summary>
[StateClass(StatePrefixes.Teach)]
public sealed partial class TeachUpgradeState : TeachFlowState
{
    public const string Music = "Audios/Effect/bgm012";
    public const long CannonId = BuildingUnitID.Cannon;
    public const int CannonRow = 18, CannonCol = 26, HeartLevelForBattle = 2;

    public BuildingData? bd;
    public BuildingController? cannonBc, newBc;
    public SceneObject? storeGo;
    public BattleSelectController? battleSelectController;
    public ChallengerInvasionUIController? challengerInvasionUIController;

    public TeachUpgradeState(MainGameController controller, int state) : base(controller, state) { }

    public static TeachUIView.TeachSkipState skipState => TeachUIView.TeachSkipState.State2;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        AudioPlay.Instance.PlayBGM(Music);
        nextTeachState = ResourceService.TeachState.TeachBrave;
        int progress = TeachBuildingState.ReadProgress();
        teachView?.OpenSkipBtn(skipState);
        UserData.instance.CreateTeachUserData(GameState.TeachUpgrade);
        UserData.instance.SetUserDungeonData(MainGameModel.currentMap ?? []);
        MainGameView.instance?.AddNotify(OnNotification);
        listData.Clear();
        AddSteps(progress);
        StartSteps();
    }

    public override void OnExit()
    {
        base.OnExit();
        DeleteUI();
    }

    /// <summary>Takes away what the chapter opened; a placement left unconfirmed loses its buttons.</summary>
    public void DeleteUI()
    {
        foreach (var window in (SceneObject?[])[storeGo, battleSelectController?.SceneObject, challengerInvasionUIController?.SceneObject])
            if (window is { IsDestroyed: false }) SceneObject.Destroy(window);
        storeGo = null;
        battleSelectController = null;
        challengerInvasionUIController = null;
        if (cannonBc is { IsDestroyed: false } placing) (placing.buildView as Dungeon.View.BuildingView)?.DeleteCheckButton();
    }

    static EditorUIView? Home => MainGameView.instance?.editorView;

    static RoomController? Heart => MainGameModel.GetCurrentMapModel()?.dungeonHeard;

    static void TwoFingerInput(bool on) => GestureInput.TwoFingerGestures = on;

    /// <summary>Which blocks run for the stored code: each block runs on into all the later ones.</summary>
    public static int FirstBlock(int progress) => progress switch
    {
        <= 9 => 0,
        10 => 1,
        11 => 2,
        12 => 3,
        13 => 4,
        _ => 5,
    };
}
