using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of a room, the throne among them: a place units go to. This part holds its walk points, from
/// which a unit sent to the room takes one at random.
/// </summary>
public partial class RoomController : BuildingController
{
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

    public override Vector3 GetCanWalkingPos() => GetRandomWalkPoint();
}
