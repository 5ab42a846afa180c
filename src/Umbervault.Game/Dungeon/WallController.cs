using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of one rock cell. The player digs walls away from the open dungeon outward and sets new ones
/// down; each wall draws itself from its eight neighbours (a face toward every open side, a corner at every open
/// diagonal), and a removed wall makes the rock and buildings around it redraw.
/// </summary>
public partial class WallController : BuildingController, IWallShape
{
    public const string MapCreateScene = "MapCreate";

    /// <summary>The faces toward row + 1, column + 1, row − 1 and column − 1 are shown.</summary>
    [NonSerialized] public bool up, right, down, left;

    /// <summary>The wall's collision volume, looked up once and kept.</summary>
    [NonSerialized] public BoxCollider? bc;

    [NonSerialized] IWallView? wallView;

    /// <summary>
    /// A wall makes its own model and takes its art's view. It does not listen to the game-action sender: no wall
    /// state answers the sender, and a thousand walls on its list would make every map built and cleared, and every
    /// notification, walk them all.
    /// </summary>
    protected override void OnCreate()
    {
        buildModel = GetComponent<WallModel>() ?? SceneObject.AddComponent<WallModel>();
        buildView = GetComponent<IBuildingView>();
        wallView = GetComponent<IWallView>();
        tempAtkList = [];
        SceneLinks.removeAndCheck = static wall => wall.RemoveAndCheck();
    }

    protected override bool HearsNet => false;

    /// <summary>The collision volume is kept and switched on; nothing else of a building's set-up applies to rock.</summary>
    public override void Init()
    {
        bc = GetComponent<BoxCollider>();
        if (bc is not null) bc.Enabled = true;
        if (GetComponent<NavObstacle>() is { } obstacle) obstacle.Enabled = true;
    }

    /// <summary>Back to standing rock; nothing before the machine is built (its first state chooses then).</summary>
    public void ToWallNormal() => fsm?.PerformTransition((int)Building.StateID.WallNormalState, []);

    public IWallView? GetWallView() => wallView ??= GetComponent<IWallView>();

    /// <summary>A new wall's record: level 1 at the cell, with a skin drawn from 0 to 2.</summary>
    public static BuildingStruct CreateWallBuildingStruct(int row, int col, BuildingStatus status) => new()
    {
        BuildingID = BuildingUnitID.Wall,
        LV = 1,
        PositionX = col,
        PositionY = row,
        Status = status,
        Skin = GameRandom.Range(0, 3),
    };

    /// <summary>The wall's level is at most <paramref name="unlockLv"/>; −1 takes the player's dig level.</summary>
    public bool IsCanDelLv(int unlockLv)
    {
        int lv = unlockLv == -1 ? BuildingService.GetDelWallLv() : unlockLv;
        return buildModel.GetLv() <= lv;
    }

    /// <summary>One of the four side cells is open road of the throne's area, taken afresh.</summary>
    public bool IsCanDeleteNoCheckState()
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return false;
        int area = map.GetDungeonArea();
        int row = GetRow(), col = GetCol();
        return map.IsRoad(row + 1, col, area) || map.IsRoad(row - 1, col, area)
            || map.IsRoad(row, col - 1, area) || map.IsRoad(row, col + 1, area);
    }

    /// <summary>The player may dig this wall now: its level is unlocked, it stands, no request is out and it borders the road.</summary>
    public bool IsCanDelete() =>
        IsCanDelLv(-1) && GetStateId() == (int)Building.StateID.WallNormalState && !isSend && IsCanDeleteNoCheckState();

    /// <summary>Breaks the wall without a request (the tutorial's way).</summary>
    public void SetBroken() => fsm?.PerformTransition((int)Building.StateID.WallBrokenState, []);

    public void SetLight(bool show) => GetWallView()?.SetLight(show);

    /// <summary>The server time now plus the dig time of the wall's level.</summary>
    public long GetWallEndTime() =>
        UserData.instance.ServerTime + (StaticTableData.instance.GetBuildingLevelSetting(GetBuildingID(), buildModel.GetLv())?.demolishTime ?? 0);

    /// <summary>Rock never counts as destroyed.</summary>
    public override bool IsDie() => false;

    /// <summary>The four side cells all hold walls.</summary>
    public bool isWallAround() => GetUpWall() is not null && GetDownWall() is not null && GetLeftWall() is not null && GetRightWall() is not null;

    /// <summary>
    /// A wall enclosed on four sides gives up its volume, one with an open side keeps it (not in the map creator).
    /// The game itself never calls this: inner rock without a volume would let units through.
    /// </summary>
    public void checkCollider()
    {
        if (SceneLoader.ActiveScene?.Name == MapCreateScene) return;
        if (!EngineObject.IsAlive(bc)) bc = GetComponent<BoxCollider>();
        if (bc is not null) bc.Enabled = !isWallAround();
    }
}
