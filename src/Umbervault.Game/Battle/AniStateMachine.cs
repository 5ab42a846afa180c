using Umbervault.Engine.Animation;

namespace Umbervault.Game.Battle;

/// <summary>
/// Plays an effect where the animator stands when its state is entered, and another when it is left. The effects go
/// through the shared plain pool, so nothing takes them back before the scene's content changes.
/// </summary>
public class AniStateMachine : StateMachineBehaviour
{
    public EffectOnce? enterEffect;
    public EffectOnce? exitEffect;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => Play(enterEffect, animator);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => Play(exitEffect, animator);

    static void Play(EffectOnce? effect, Animator animator)
    {
        if (effect is null || effect.IsDestroyed) return;
        EffectManager.Instance.PlayEffect(effect.SceneObject, animator.Transform.Position, null, null);
    }
}
