using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow;

/// <summary>
/// Three hidden containers under its own object, for walls, buildings and interface made aside for a while
/// (a development scene parks its pieces there).
/// </summary>
public sealed class SceneTempController : Component
{
    public const string TempWallName = "TempWall", TempBuildingName = "TempBuilding", TempUIName = "TempUI";

    [NonSerialized] public Transform? tempWalls;
    [NonSerialized] public Transform? tempBuilding;
    [NonSerialized] public Transform? tempUI;

    /// <summary>Never filled.</summary>
    [NonSerialized] public List<WallController> tempWallList = [];

    protected override void OnCreate()
    {
        tempWalls = CreateTempTrans(TempWallName);
        tempBuilding = CreateTempTrans(TempBuildingName);
        tempUI = CreateTempTrans(TempUIName);
    }

    /// <summary>A new inactive empty child of this object.</summary>
    public Transform CreateTempTrans(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform, false);
        child.SetActive(false);
        return child.Transform;
    }
}
