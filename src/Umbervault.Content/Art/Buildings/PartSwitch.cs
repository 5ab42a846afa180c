using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// Shows the parts of building art that a state needs and hides the rest as the state begins: the ruin only after
/// a death, the boards only on a locked mine, the standing room again on any other state. Hidden parts cost nothing
/// to draw, where parts merely shrunk away would still be drawn.
/// </summary>
public sealed class PartSwitch(bool ruin, bool locked, bool standing = true) : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var art = animator.Transform;
        art.Find(BuildingStates.Ruin)?.SceneObject.SetActive(ruin);
        art.Find(BuildingStates.Locked)?.SceneObject.SetActive(locked);
        if (standing) art.Find(animator.GetComponent<BuildingArt>()?.Standing ?? BuildingStates.Main)?.SceneObject.SetActive(true);
    }
}
