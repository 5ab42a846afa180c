using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm.Slave;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// A worker: a small unit that walks from the throne to the building it works on, works there while the job runs,
/// follows the building when it is moved, and walks back to the throne and vanishes when the job ends.
/// </summary>
public class SlaveController : ActorController
{
    /// <summary>The cell of the job's building when the worker set off.</summary>
    [NonSerialized] public int tRow, tCol;

    /// <summary>Takes its worker view and model, stands on the defenders' layer and hears its view.</summary>
    public override void Init()
    {
        actorView = GetComponent<SlaveView>();
        actorModel = GetComponent<SlaveModel>();
        SceneObject.Layer = Layers.NameToLayer(Sides.Defender);
        InitNotify();
    }

    public override Type?[] GetStateAssemblyTypes() => SlaveStates.Types;

    public SlaveModel? GetModel() => actorModel as SlaveModel;

    public SlaveModel? GetSlaveModel() => actorModel as SlaveModel;

    /// <summary>A worker from the pool is switched on and starts over, so it walks out as a new one does.</summary>
    public void SetOut()
    {
        if (fsm is null) return;
        SceneObject.SetActive(true);
        fsm.PerformTransition((int)Slave.StateID.SlaveIdleState, []);
    }

    /// <summary>Remembers the building's cell and asks for a way to it.</summary>
    public void StartWork(Action<NavPath> searchDone)
    {
        if (GetTargetRoom() is not { } room) return;
        tRow = room.GetRow();
        tCol = room.GetCol();
        findTarget?.SearchPath(room.GetCanWalkingPos(), searchDone);
    }

    /// <summary>Asks for the way back to the room the worker came from, and walks it home.</summary>
    public void EndWork()
    {
        if (GetSlaveModel()?.startRoom is not { } home) return;
        findTarget?.SearchPath(home.GetCanWalkingPos(), EndWorkSearchEnd);
    }

    public void EndWorkSearchEnd(NavPath path) => fsm?.PerformTransition((int)Slave.StateID.SlaveRunState, [path, true]);

    /// <summary>The building has moved since the worker set off.</summary>
    public bool IsRoomMove() => GetTargetRoom() is { } room && (room.GetRow() != tRow || room.GetCol() != tCol);

    public bool IsIdle() => fsm?.currentState?.stateID == (int)Slave.StateID.SlaveIdleState;
}
