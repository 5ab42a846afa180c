using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of a room, the throne among them: a place units go to. It hands out random walk points of its
/// footprint's border and stations the room's guard troops.
/// </summary>
public partial class RoomController : BuildingController
{
    /// <summary>Takes the template's model and room view and listens to the game-action sender; no projectile clean-up.</summary>
    protected override void OnCreate()
    {
        buildModel = GetComponent<BuildingModel>()!;
        buildView = BuildingViews.Find(this);
        if (MainGameController.instance is not null) ListenToNet();
    }

    public RoomModel? GetRoomModel() => buildModel as RoomModel;

    public List<Vector3> GetIdlePointList() => buildModel.roleModel.idleWalkPoint;

    /// <summary>
    /// A walk point drawn at random from all but the last (a room of one point answers that one); a room of at most
    /// one point scans its border again first.
    /// </summary>
    public Vector3 GetRandomWalkPoint()
    {
        var walk = buildModel.roleModel;
        if (walk.idleWalkPoint.Count <= 1) walk.ScanCanWalkPoint();
        var points = walk.idleWalkPoint;
        return points[GameRandom.Range(0, points.Count - 1)];
    }

    /// <summary>Units sent to a room walk to a random point of it.</summary>
    public override Vector3 GetCanWalkingPos() => GetRandomWalkPoint();
}
