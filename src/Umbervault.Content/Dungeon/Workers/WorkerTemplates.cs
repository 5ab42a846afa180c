using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;

namespace Umbervault.Content.Dungeon.Workers;

/// <summary>The worker unit ("Prefab/Attacker/Slave") and its art ("Role/Sl001/Sl001").</summary>
public static class WorkerTemplates
{
    [Template(SlaveView.ArtPath)] static SceneObject Art() => WorkerImp.Build();

    [Template(WorkerModel.SlavePrefabPath)]
    static SceneObject Slave()
    {
        var root = new SceneObject("Slave");
        root.AddComponent<SlaveModel>();
        // The view's effect player takes nothing a worker plays, but every unit carries one.
        root.AddComponent<SlaveView>().effectView = root.AddComponent<EffectView>();
        root.AddComponent<PathRequester>();
        root.AddComponent<SlaveController>();
        return root;
    }
}
