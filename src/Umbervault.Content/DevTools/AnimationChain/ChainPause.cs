using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.DevTools.AnimationChain;

/// <summary>Sets the chain going again after a pause in a state without a clip, from the follow-up it noted.</summary>
public sealed class ChainPause : Component
{
    public const float PauseSeconds = 1;

    public AniController? chain;

    [NonSerialized] float rested;

    protected override void OnUpdate()
    {
        if (chain?.currentState is not { aniName.Length: 0 } resting)
        {
            rested = 0;
            return;
        }
        rested += Time.DeltaTime;
        if (rested < PauseSeconds) return;
        rested = 0;
        chain.Play(chain.next ?? chain.GetStateData(resting.GetNextStateName()));
    }
}
