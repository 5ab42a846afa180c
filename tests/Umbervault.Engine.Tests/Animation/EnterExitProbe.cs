using Umbervault.Engine.Animation;

namespace Umbervault.Engine.Tests.Animation;

/// <summary>A state behaviour that counts entries and exits of its own animator.</summary>
public class EnterExitProbe : StateMachineBehaviour
{
    public int Entered;
    public int Exited;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => Entered++;
    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => Exited++;
}
