/*
 * Drives one AniController through a four-state chain over a ClipPlayer that holds two clips. No
 * frames run, so each move comes from a direct call: the test hands the finished clip's name to
 * OnAnimationFinished and then reads the state name, the playing clip and next. The order of the
 * calls matters, because each starts from the state the one before it left.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Tests.Units;

public sealed class AniControllerTests : GameTest
{
    [Fact]
    public void The_chain_moves_on_to_each_states_first_follow_up_and_notes_past_a_state_without_a_clip()
    {
        var owner = new SceneObject("trap");
        var clips = owner.AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip("open")).AddClip(new AnimationClip("shut"));
        var chain = owner.AddComponent<AniController>();
        chain.Init(clips, 4);
        chain.SetState(0, "Idle", "", true).AddTrans("Open");
        chain.SetState(1, "Open", "open", false).AddTrans("Wait");
        chain.SetState(2, "Wait", "", false).AddTrans("Shut");
        chain.SetState(3, "Shut", "shut", false);

        Assert.True(chain.IsAniName("Idle"));
        chain.OnAnimationFinished("");
        Assert.True(chain.IsAniName("Open"));
        Assert.True(clips.IsPlayingClip("open"));

        chain.OnAnimationFinished("open");
        Assert.True(chain.IsAniName("Wait"));
        Assert.Same(chain.GetStateData("Shut"), chain.next);
        Assert.Same(chain.GetStateData("Open"), chain.GetStateDataByAniName("open"));

        // A null name gives the chain nowhere to go, so it stays in Wait; Play then reaches Shut
        // by name.
        chain.NextState(null);
        Assert.True(chain.IsAniName("Wait"));
        chain.Play("Shut");
        Assert.True(clips.IsPlayingClip("shut"));
        Assert.Null(chain.GetStateData("Shut")!.GetNextStateName());
    }
}
