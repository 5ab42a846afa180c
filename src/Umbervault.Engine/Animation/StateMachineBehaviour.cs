namespace Umbervault.Engine.Animation;

/// <summary>
/// Code attached to an animator state that hears when the state is entered and left. Each animator gets its own
/// copy (a shallow clone of the one on the state), so a behaviour may keep per-animator fields.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }

    internal StateMachineBehaviour Copy() => (StateMachineBehaviour)MemberwiseClone();
}
