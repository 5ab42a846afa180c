using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of a mine: whether troops may be put down beside it, that defenders patrol only to open mines,
/// and, in its other part, the collection of its stock.
/// </summary>
public partial class ResourceController : RoomController
{
    /// <summary>Where troops appear relative to the mine, toward its far corner.</summary>
    static readonly Vector3 PutOffset = new(1, 0, 1);

    public ResourceModel? GetResourceModel() => buildModel as ResourceModel;

    /// <summary>The mine's unlock has been sent and not answered yet; a further unlock press does nothing.</summary>
    public bool IsUnlockPending() => fsm?.GetState((int)Building.StateID.ResourceDisableState) is ResourceDisableState { isUnlocking: true };

    /// <summary>The mine is enabled and the floor beside it is in the throne's area (any enabled mine on a map without one).</summary>
    public override bool IsCanPutSolider()
    {
        var beside = PathFinder.GetNearest(Transform.Position + PutOffset);
        if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is { } heart
            && PathFinder.GetNearest(heart.GetCanWalkingPos()).Area != beside.Area) return false;
        return GetBuildingStatus() != BuildingStatus.Disable;
    }

    /// <summary>A mine is never destroyed.</summary>
    public override bool IsDie() => false;

    /// <summary>Only open mines that are not being upgraded.</summary>
    public override bool IsPatrol() => GetBuildingStatus() == BuildingStatus.Default;
}
