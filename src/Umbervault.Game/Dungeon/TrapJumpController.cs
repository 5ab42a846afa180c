using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The jump trap: a unit it hits is thrown along a flight path to a landing point ahead of it. The trap works only
/// while that point is walkable floor of its own area and no roadblock; otherwise it is inert, ignores units, and at
/// home a sign over it says so.
/// </summary>
public class TrapJumpController : TrapController
{
    /// <summary>How far ahead of the trap, along its facing, the landing point lies.</summary>
    public int distance = 3;

    /// <summary>The flight path a thrown unit follows.</summary>
    public SceneObject? flyItem;

    /// <summary>The landing point is valid and the trap works.</summary>
    [NonSerialized] public bool isAction = true;

    /// <summary>The sign shown over an inert trap in home editing.</summary>
    [NonSerialized] public FollowTarget3DUI? noSettingView;

    /// <summary>The marker is on the trap now.</summary>
    [NonSerialized] bool markerOn;

    static readonly object?[] throwPayload = new object?[3];

    public override void Init()
    {
        base.Init();
        if (MainGameModel.GlobalGameState == GameState.Editoring && !EngineObject.IsAlive(noSettingView))
            noSettingView = UI3DManager.CreateNoSetting();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!EngineObject.IsAlive(noSettingView)) return;
        if (isAction)
        {
            if (markerOn) noSettingView!.SetTarget(null);
            markerOn = false;
            return;
        }
        // Every frame, so that the sign goes with a plate moved to other cells.
        noSettingView!.SetTarget(Transform);
        markerOn = true;
        ShowUI(IsCanShow());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (EngineObject.IsAlive(noSettingView)) SceneObject.Destroy(noSettingView!.SceneObject);
    }

    public override bool IsAction() => isAction;

    /// <summary>The sign shows only over a trap standing in the ordinary state.</summary>
    public bool IsCanShow() => GetStateId() == (int)Building.StateID.NormalState;

    public void ShowUI(bool show)
    {
        if (EngineObject.IsAlive(noSettingView) && noSettingView!.SceneObject.ActiveSelf != show) noSettingView.SceneObject.SetActive(show);
    }

    public Vector3 GetTargetPos() => Transform.Position + GameMath.Normalize(Transform.Forward) * distance;

    /// <summary>
    /// Decides whether the landing point works: inside the grid, on a node of the trap's own area, not on a
    /// roadblock, and walkable.
    /// </summary>
    public void Scan()
    {
        var target = GetTargetPos();
        var cell = AddressConversion.PositionToAddress(target, 1, 1);
        if (!MapModel.IsInSide(cell.row, cell.col))
        {
            isAction = false;
            return;
        }
        var own = PathFinder.GetNearest(Transform.Position);
        var landing = PathFinder.GetNearest(target);
        if (landing is null || own is null || landing.Area != own.Area
            || MainGameModel.GetCurrentMapModel()?.GetBuildingController(cell.row, cell.col)?.GetAIPreferenceType() == AIPreferenceType.Roadblock)
        {
            isAction = false;
            return;
        }
        isAction = landing.Walkable;
    }

    /// <summary>Scans, then puts the target markers on the landing point, the valid one (1) or the invalid one (0).</summary>
    public void SetTargetShow()
    {
        Scan();
        var target = GetTargetPos();
        GetTrapView()?.SetTargetPos(new Vector3(target.X, 0.6f, target.Z), isAction ? 1 : 0);
    }

    /// <summary>An inert trap throws nobody; an active one hits, then throws the unit (an immune one too) to the landing point.</summary>
    public override void HitAttack(IHurtObject target)
    {
        if (!isAction) return;
        base.HitAttack(target);
        if (target is not ActorController unit) return;
        throwPayload[0] = NormalEventArgs.Action.DoAction;
        // The thrown unit flies the arc of the path-track component; handing it the bare object would leave it waiting for a landing that never comes.
        throwPayload[1] = flyItem?.GetComponent<Battle.Projectiles.FlyItemPathTrack>();
        throwPayload[2] = GetTargetPos();
        unit.OnNotification(this, NormalEventArgs.GetInstance(throwPayload!));
    }

    public override void NextRotation()
    {
        base.NextRotation();
        SetTargetShow();
        buildView?.UpdateSelectView(true);
    }

    /// <summary>In a fight it scans; at home it shows its markers, or works at once when its record is still Disable.</summary>
    public override void InitTrap(bool fighting)
    {
        base.InitTrap(fighting);
        if (fighting) Scan();
        else if (GetBuildingStatus() != BuildingStatus.Disable) SetTargetShow();
        else isAction = true;
    }

    public override void ChangeMap() => Scan();
}
