using Umbervault.Content.Core.Templates;
using Umbervault.Content.Dungeon.Camera;
using Umbervault.Engine.Scene;
using Umbervault.Game.LayoutEdit.Flow;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The two camera rigs the layout editor swaps between: its own while a plan is edited and the home's on the way
/// back. Both are the dungeon's rig; the flow gives them the interface camera when it makes them.
/// </summary>
public static class EditorRigTemplates
{
    [Template(MapEditMainState.EditRigPath)]
    static SceneObject Edit() => Rig(MapEditMainState.EditRigName);

    [Template(MapEditMainState.HomeRigPath)]
    static SceneObject Home() => Rig(MapEditMainState.HomeRigName);

    static SceneObject Rig(string name)
    {
        var rig = DungeonCameraRig.Build(null, pivotName: name);
        DungeonCameraRig.HearWorldUi(rig);
        return rig.Transform.Parent!.SceneObject;
    }
}
