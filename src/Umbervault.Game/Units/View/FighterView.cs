using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Units.View;

/// <summary>
/// The view of a fighting unit: it holds the detection and attack-range spheres whose radius and centre are the
/// unit's reach. The volumes stay switched off, as units learn what is in range by sphere queries.
/// </summary>
public abstract class FighterView : ActorView
{
    public CollisionTriggerEventReceiver? detectRange;
    public CollisionTriggerEventReceiver? attackRange;

    protected override void CreateStep()
    {
        base.CreateStep();
        detectRange?.SceneObject.SetActive(false);
        attackRange?.SceneObject.SetActive(false);
    }

    public override void CloseDetect()
    {
        isDetect = false;
        detectRange?.SceneObject.SetActive(false);
    }

    public override SceneObject? GetDetectObject() => detectRange?.SceneObject;

    public override SceneObject? GetAttackObject() => attackRange?.SceneObject;

    public void InAttackRange(Collider collider) => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.InAttackRangeColider, collider]));

    public void OutAttackRange(Collider collider) => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.OutAttackRangeColider, collider]));
}
