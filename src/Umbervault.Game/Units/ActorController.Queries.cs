using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units.Ai;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Units;

// What the states ask of their unit: its side and kind, sight of the target, path searches and recording.
public abstract partial class ActorController
{
    public bool IsAttacker() => SceneObject.CompareTag(Sides.Attacker);

    public bool IsFly() => actorModel?.moveType == MoveType.Fly;

    /// <summary>Alive and not frozen, flattened or thrown.</summary>
    public bool IsCanAction() => !IsDie() && fsm?.currentState?.stateID != (int)Fighter.StateID.DoActionState;

    bool IsType(SoliderType type) => actorModel?.soliderType == type;

    public bool IsNormalSolider() => IsType(SoliderType.Normal);
    public bool IsBomber() => IsType(SoliderType.Bomber);
    public bool IsCall() => IsType(SoliderType.Call);
    public bool IsCurer() => IsType(SoliderType.Curer);
    public bool IsDiving() => IsType(SoliderType.Diving);
    public bool IsFlyBird() => IsType(SoliderType.FlyBrid);
    public bool IsSummon() => IsType(SoliderType.Summon);
    public bool IsTank() => IsType(SoliderType.Tank);
    public bool IsBubbleRoll() => IsType(SoliderType.BubbleRoll);

    /// <summary>A soldier a summoner called up.</summary>
    public bool IsSummonSolider() => actorModel is { } model && model.GetID() == model.GetSummonID();

    /// <summary>The building of the unit's target room, or none.</summary>
    public BuildingController? GetTargetRoom() => targetModel?.targetRoom?.GetRoom();

    /// <summary>Gives up the place the unit held beside a building; the run states do so when the unit sets off.</summary>
    public void MoveState()
    {
        if (cr is not null) cr.actor = null;
        cr = null;
    }

    public List<BuffController>? GetBuffList() => actorModel?.buffList;

    /// <summary>A wall between the unit and the target counts only for units that walk into range.</summary>
    public bool CheckRayHasWall(IHurtObject? target) => actorModel?.isRunToAtkRange == true && IsRayTargetHasWall(target);

    /// <summary>Whether a wall stands between the unit and the target (the current one when none is given); never for a flyer.</summary>
    public bool IsRayTargetHasWall(IHurtObject? target)
    {
        target ??= GetAtkTarget();
        if (target is null || target.GetMoveType() == MoveType.Fly || target.GetTransform() is not { } at) return false;
        return ActorService.RayCast(Transform, at, wallLayer);
    }

    /// <summary>A route from the unit to the position; the callback gets the path.</summary>
    public void SearchPath(Vector3 position, Action<NavPath> callback) => findTarget?.SearchPath(position, callback);

    /// <summary>A search for a target building among the current map's buildings; the callback gets the search, or none.</summary>
    public void SearchRoom(Action<FindTarget?> callback, bool isLive = false) =>
        findTarget?.NewSearchBuildingTarget(Flow.MainGameModel.GetCurrentMapModel()?.buildingArray ?? [], callback);

    /// <summary>Answers of searches still running reach nobody.</summary>
    public void StopSearch() => findTarget?.StopSearch();

    /// <summary>
    /// Gives the unit its recorders: with recorded acts and moves it replays them, without it records. A battle's
    /// start calls this with none, a replay's with the unit's record.
    /// </summary>
    public void AddRecordComponent(List<ActionModel>? actions, List<ActionModel>? moves)
    {
        isReplay = actions is not null;
        actionRecord = SceneObject.AddComponent<ActionRecord>();
        actionRecord.listAction = actions;
        moveRecord = SceneObject.AddComponent<MoveRecord>();
        moveRecord.SetMoveList(moves);
    }

    public bool IsRecord() => !isReplay && EngineObject.IsAlive(actionRecord);

    /// <summary>The record's time, seconds since the battle started.</summary>
    protected static float RecordTime => Flow.MainGameModel.recordModel?.GetCurrentTime() ?? 0;
}
