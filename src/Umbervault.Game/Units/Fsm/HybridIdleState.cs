using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A hybrid at home in its room: it idles a few seconds, then walks on around the room's walk points, a room's
/// width less one at a time; while the player drags the room it heads for the room's new place.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class HybridIdleState : FighterFSMState
{
    public static readonly string[] randomAnimations = ["Idle", "Hoo", "Hello"];

    public Transition toRun = new((int)Fighter.StateID.InHomeRunState);

    /// <summary>The room's walk points in walking order, or none until the next walk.</summary>
    public List<Vector3>? targetRoomClockWisePoints;

    public int roomSize;
    public int workPointIdx;
    public float nextWalkTime;
    public bool isWaitPath;

    public HybridIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(randomAnimations[GameRandom.Range(0, randomAnimations.Length)]);
        nextWalkTime = GameTime + GameRandom.Range(1f, 5f);
        isWaitPath = false;
    }

    public override void Update()
    {
        if (Targets.targetRoom?.room is { } building && EngineObject.IsAlive(building) && building.IsMove())
        {
            targetRoomClockWisePoints = null;
            StartPath(building.Transform.Position);
        }
        if (IsCurrent && GameTime > nextWalkTime && !isWaitPath) WalkToNextPoint();
    }

    public void WalkToNextPoint()
    {
        if (targetRoomClockWisePoints is null)
        {
            if (Targets.targetRoom?.room is not RoomController room) return;
            var points = room.GetIdlePointList();
            if (points.Count == 0) return;
            roomSize = room.GetWidth();
            var centre = (points[0] + points[^1]) / 2;
            targetRoomClockWisePoints = [.. points.OrderBy(p => MathF.Atan2(p.X - centre.X, p.Z - centre.Z))];
        }
        int count = targetRoomClockWisePoints.Count;
        workPointIdx = (roomSize + workPointIdx + count - 1) % count;
        StartPath(targetRoomClockWisePoints[workPointIdx]);
    }

    public void StartPath(Vector3 point)
    {
        isWaitPath = true;
        controller.SearchPath(point, SearchDone);
    }

    public void SearchDone(NavPath path)
    {
        isWaitPath = false;
        Go(toRun, [path]);
    }

    public override void OnExit() => controller.StopSearch();
}
