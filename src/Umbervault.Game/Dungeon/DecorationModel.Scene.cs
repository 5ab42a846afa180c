using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

// The decorations placed around the dungeon: the scene effect, the floor, the bridge and the throne's dressing.
public partial class DecorationModel
{
    const string BridgeStage = "stage";

    /// <summary>Destroys every placed decoration (last first), the wall decoration's and the lamp's objects and every lamp.</summary>
    public void ClearTemp()
    {
        for (int i = tempList.Count - 1; i >= 0; i--)
            if (EngineObject.IsAlive(tempList[i].gameObject)) SceneObject.Destroy(tempList[i].gameObject);
        tempList.Clear();
        if (EngineObject.IsAlive(gbWall)) SceneObject.Destroy(gbWall!);
        if (EngineObject.IsAlive(gbWallFire)) SceneObject.Destroy(gbWallFire!);
        gbWall = gbWallFire = null;
        ClearTempFire();
    }

    public void CreateSceneEffect() => Create(DecorationType.Scene);

    public void CreateFloorDecoration() => Create(DecorationType.Floor);

    /// <summary>The bridge, its stage merged into one static mesh.</summary>
    public void CreateBridgeDecoration() => MergeBridgeStage(Create(DecorationType.Bridge));

    /// <summary>Merges the static meshes of a bridge's stage, however the bridge was placed; gives the bridge back.</summary>
    public static SceneObject? MergeBridgeStage(SceneObject? bridge)
    {
        if (bridge?.Transform.Find(BridgeStage) is { } stage) stage.SceneObject.GetOrAddComponent<StaticCombineView>();
        return bridge;
    }

    /// <summary>
    /// The throne's decoration: a replacing one under the throne view's own object (it becomes the art), any
    /// other at the art's decoration point (the view itself when the art has none).
    /// </summary>
    public SceneObject? CreateHeartDecoration(DecorationSetting? setting, IDecorationAnchor buildingView)
    {
        if (setting is null) return null;
        var parent = setting.isReplace ? buildingView.Transform : buildingView.GetDecorationTransform() ?? buildingView.Transform;
        return Create(setting, parent);
    }
}
