using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.States;

// The unit-follow view of the home dungeon.
public abstract partial class FlowFSMState
{
    /// <summary>
    /// The guard demon when it stands and lives; else a living hybrid drawn among the unit container's children.
    /// The draw never reaches the last of several children, as it always has.
    /// </summary>
    public ActorController? GetRandomActor()
    {
        if (MainGameModel.instance?.stationedData.guard is { } guard && EngineObject.IsAlive(guard) && !guard.IsDie()) return guard;
        if ((controller.view?.mapView?.Actors ?? SceneLinks.ActorRoot) is not { } container || container.ChildCount == 0) return null;
        int drawable = container.ChildCount == 1 ? 1 : container.ChildCount - 1;
        var order = Enumerable.Range(0, drawable).OrderBy(_ => random.Next()).ToList();
        foreach (int index in order)
            if (container.GetChild(index).SceneObject.GetComponent<HybridController>() is { } hybrid && !hybrid.IsDie()) return hybrid;
        return null;
    }

    /// <summary>The unit view state follows the unit; none changes nothing.</summary>
    public void changeViewToActor(ActorController? actor)
    {
        if (actor is not null) ChangeState(StateID.EditoringActorViewState, [actor]);
    }

    /// <summary>The follow camera follows the unit; the rig and its interface camera work exactly while none is followed.</summary>
    public static void SetActorView(ActorController? actor)
    {
        MainGameView.instance?.SetFollowCamera(actor?.SceneObject);
        if (CameraManager.instance is not { } rig) return;
        rig.SceneObject.SetActive(actor is null);
        rig.uiCamera?.SceneObject.SetActive(actor is null);
    }
}
