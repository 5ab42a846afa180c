using Umbervault.Content.DevTools.AnimationChain;
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Units.View;
using static Umbervault.Content.DevTools.AnimationChain.AnimationChainScene;

namespace Umbervault.Journeys.DevTools;

/// <summary>The animation-chain scene: the chest goes round its chain by the clips' end events, and again after its rest.</summary>
public sealed class AnimationChainJourneys
{
    [Fact]
    public void The_chest_rises_turns_sinks_and_rests_by_its_clips_end_events_and_goes_round_again() => Journey.Run(() =>
    {
        using var game = Journey.InScene(Name);
        var chain = game.Part<AniController>();
        var chest = chain.Transform;
        Assert.True(chain.IsAniName(Rest), "the chain starts at rest");
        var look = chest.GetComponent<MeshRenderer>()!;
        Assert.True(look.BlobShadow, "the chest casts a blob shadow");
        float onDais = EngineScene.ShadowDisc(look).At.Y;

        game.Until(() => chain.IsAniName(Rise), "the rise after the first rest");
        game.Until(() => chain.IsAniName(Turn), "the turn the rise's end moves on to");
        Assert.Equal(Lift, chest.Position.Y - chest.Parent!.Position.Y, 0.02f);
        Assert.Equal(onDais, EngineScene.ShadowDisc(look).At.Y, 0.001f);
        game.Frames(20).Snap("turning");
        game.Until(() => chain.IsAniName(Sink), "the sink the turn's end moves on to");
        game.Until(() => chain.IsAniName(Rest), "the rest the sink's end moves on to");
        Assert.Equal(0, chest.Position.Y - chest.Parent!.Position.Y, 0.02f);
        // A state without a clip only notes what follows it; the pause then plays that.
        Assert.Equal(Rise, chain.next?.name);
        game.Snap("resting");
        game.Until(() => chain.IsAniName(Rise), "the second round");
    });
}
