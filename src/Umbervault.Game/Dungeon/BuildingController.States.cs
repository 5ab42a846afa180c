using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

// The state the building's machine is in, and what kind of building it is.
public partial class BuildingController
{
    /// <summary>The current state's id; −1 before the machine is built.</summary>
    public int GetStateId() => fsm?.currentState?.stateID ?? -1;

    bool InState(Building.StateID state) => GetStateId() == (int)state;

    public bool IsNormal() => InState(Building.StateID.NormalState) || InState(Building.StateID.ResourceDisableState)
        || InState(Building.StateID.ResourceNormalState) || InState(Building.StateID.TrapIdleState);

    public bool IsCreating() => InState(Building.StateID.CreatingState);
    public bool IsCreated() => InState(Building.StateID.CreatedState);

    /// <summary>The attacker may put troops down on this building now.</summary>
    public bool IsCanPut() => InState(Building.StateID.PutSoliderState);

    public bool IsMove() => InState(Building.StateID.MoveState);

    public bool IsResource() => this is ResourceController;
    public bool IsTrap() => this is TrapController;

    /// <summary>Mines cannot be moved.</summary>
    public bool IsCanMove() => !IsResource();

    /// <summary>Not rock, and not a locked mine.</summary>
    public bool IsRun() => this is not WallController && !(IsResource() && GetBuildingStatus() == BuildingStatus.Disable);

    public bool IsDungeonHeard() => GetBuildingID() == BuildingUnitID.DungeonHeard;
    public bool IsBarrackRoom() => GetBuildingID() == BuildingUnitID.BarrackRoom;
    public bool IsHatcheryRoom() => GetBuildingID() == BuildingUnitID.Hatchery;
    public bool IsTrainRoom() => GetBuildingID() == BuildingUnitID.TrainRoom;
    public bool IsGoldRoom() => GetBuildingID() == BuildingUnitID.GoldRoom;
    public bool IsStoneRoom() => GetBuildingID() == BuildingUnitID.StoneRoom;
    public bool IsSoulRoom() => GetBuildingID() == BuildingUnitID.SoulRoom;

    /// <summary>This building's changes are being recorded.</summary>
    public bool IsRecord() => !isReplay && actionRecord is not null;

    /// <summary>1 below half hit points, else 0.</summary>
    public int GetHurtLevel() => buildModel.GetHpRate() < 0.5f ? 1 : 0;
}
