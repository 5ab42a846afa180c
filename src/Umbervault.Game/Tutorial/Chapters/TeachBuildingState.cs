using System.Globalization;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tutorial.Chapters;

/// <summary>
/// The second chapter, on a small prepared dungeon: the player digs two walls, buys and places a hatchery from the
/// tutorial shop, summons and garrisons a demon in it, trains troops in the barracks and opens the battle panel to
/// search for an opponent. Everything is simulated on the tutorial's own data.
/// </summary>
[StateClass(StatePrefixes.Teach)]
public sealed partial class TeachBuildingState : TeachFlowState
{
    public const string Music = "Audios/Effect/bgm012";
    public const long HatcheryId = BuildingUnitID.Hatchery, BarracksId = BuildingUnitID.BarrackRoom,
        StoneStorageId = BuildingUnitID.StoneRoom, GoldStorageId = BuildingUnitID.GoldRoom;
    public const int HatcheryRow = 17, HatcheryCol = 9, BarracksRow = 24, BarracksCol = 9;
    public const float SquareInfoDrop = 0.3f;

    /// <summary>The walls broken at once when the hatchery is about to be placed, and the two the player digs.</summary>
    public static readonly (int Row, int Col)[] RemovedWalls = [(18, 10), (17, 10), (20, 9), (19, 9), (18, 9), (17, 9)];
    public static readonly (int Row, int Col)[] DugWalls = [(20, 10), (19, 10)];

    public readonly List<WallController> removeWallList = [];
    public BuildingData? bd;
    public BuildingController? bc, newBc;
    public SceneObject? storeGo, gbPanel;
    public BattleSelectController? battleSelectController;

    public TeachBuildingState(MainGameController controller, int state) : base(controller, state) { }

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        if (teachView is not null) teachView.offsetPos3D = teachView.offsetPos3D with { X = 1.48f, Y = 4.5f };
        AudioPlay.Instance.PlayBGM(Music);
        nextTeachState = ResourceService.TeachState.TeachBattleAtk;
        int progress = ReadProgress();
        teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State2);
        UserData.instance.CreateTeachUserData(GameState.TeachBuilding);
        if (SquareScale && Home?.buidingInfoUIView is { } info)
            info.Transform.Position = info.Transform.Position with { Y = info.Transform.Position.Y - SquareInfoDrop };
        removeWallList.Clear();
        foreach (var (row, col) in RemovedWalls) AddRemoveWalls(row, col);
        listData.Clear();
        AddSteps(progress);
        StartSteps();
    }

    /// <summary>Left with the hatchery or barracks window still open (a skip), the widgets get their touches back.</summary>
    public override void OnExit()
    {
        base.OnExit();
        WidgetCompatibility(true);
    }

    public static int ReadProgress() =>
        int.TryParse(UserData.instance.GetTutorialProgress(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : 0;

    static EditorUIView? Home => MainGameView.instance?.editorView;

    public void AddRemoveWalls(int row, int col)
    {
        if (MainGameModel.GetCurrentMapModel()?.GetWallController(row, col) is { } wall) removeWallList.Add(wall);
    }

    /// <summary>Breaks a wall as digging does: off the grid, rubble, and the paths open.</summary>
    public static void BreakWall(WallController wall) =>
        wall.fsm?.PerformTransition((int)Building.StateID.WallBrokenState, []);

    /// <summary>Which blocks follow the opening steps for the stored progress.</summary>
    public static (bool A, bool B, bool C, bool D, bool E) Blocks(int progress) => progress switch
    {
        <= 2 => (true, true, true, true, true),
        3 => (false, true, true, true, true),
        4 or 5 => (false, false, true, true, true),
        6 => (false, false, false, true, true),
        7 => (false, false, false, false, true),
        _ => (false, false, false, false, false),
    };

    static void TwoFingerInput(bool on) => GestureInput.TwoFingerGestures = on;

    /// <summary>The gesture library's widget compatibility, off while the hatchery or barracks window is open.</summary>
    static void WidgetCompatibility(bool on) => GestureInput.WidgetCompatibility = on;

    void DestroyPanels()
    {
        foreach (var window in (SceneObject?[])[storeGo, gbPanel, battleSelectController?.SceneObject])
            if (window is { IsDestroyed: false }) SceneObject.Destroy(window);
        storeGo = gbPanel = null;
        battleSelectController = null;
    }
}
