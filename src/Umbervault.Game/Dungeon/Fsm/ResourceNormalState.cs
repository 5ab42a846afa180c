using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// An open mine: at home its stock grows with the server clock and a bubble tap collects it; in a fight a mine the
/// throne's area reaches becomes a put-down point.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class ResourceNormalState : BuildingFSMState
{
    readonly Transition toPut = To(Building.StateID.PutSoliderState);
    readonly Transition toCreateing = To(Building.StateID.CreatingState);

    /// <summary>The mine's model; none for a controller whose model is not a mine's.</summary>
    public readonly ResourceModel? resModel;

    public ResourceNormalState(BuildingController controller, int state) : base(controller, state) =>
        resModel = controller.buildModel as ResourceModel;

    public override void Update()
    {
        if (MainGameModel.IsFighting() && controller.IsCanPutSolider())
        {
            Go(toPut);
            return;
        }
        resModel?.UpdateResourceCount();
    }

    public override void OnExit()
    {
        if (controller is ResourceController mine && mine.GetResBubbleView() is { } bubble) bubble.SceneObject.SetActive(false);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.BuildingUpLeveling: Go(toCreateing); break;
            case NormalEventArgs.Action.ResBuildingClick: (controller as ResourceController)?.CollectionRes(); break;
        }
    }
}
