/*
 * Tests the bubble over an invading challenger: the face it shows, the rewards it plays through
 * and the taps it reports. Bubble builds a stand-alone view with an animator, three icons and a
 * target, and collects what its notifications carry in taps. The icons are told apart by index, 0
 * for gold, 1 for jewels and 2 for souls, and the tests read the shown reward from which icon is
 * active.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Units;

public sealed class BraveBubbleTests : UnitTest
{
    /// <summary>
    /// Holds the second item of each notification's model, which the tap test expects to be the
    /// challenger.
    /// </summary>
    readonly List<object?> taps = [];

    /// <summary>
    /// Init comes after the animator and icons are in place, and the listener is added last, so
    /// taps holds nothing raised during the set-up. Without a challenger the bubble can still show
    /// its rewards.
    /// </summary>
    BraveBubbleView Bubble(ChallengerAppearSetting rewards, BraveController? challenger = null)
    {
        var root = new SceneObject("BraveHintPrefab");
        var controller = new AnimatorController("bubble");
        var type = controller.AddState("Type0", new AnimationClip("Type0") { Loop = true });
        controller.AddState("Type3", new AnimationClip("Type3") { Loop = true });
        // The bonus clip lasts 0.2 seconds and leads on to the end state, so ten frames are enough
        // for one reward to play out and the next to take its place.
        controller.AddState(BraveBubbleView.DeadBonus, new AnimationClip(BraveBubbleView.DeadBonus) { Length = 0.2f })
            .Then(controller.AddState(BraveBubbleView.BonusEnd, new AnimationClip(BraveBubbleView.BonusEnd)));
        controller.DefaultState = type;
        root.AddComponent<Animator>().Controller = controller;
        var bubble = root.AddComponent<BraveBubbleView>();
        bubble.ani = root.GetComponent<Animator>();
        bubble.tranResIcon = [.. Enumerable.Range(0, 3).Select(i => Child(root, "Icon" + i))];
        bubble.Init(rewards, challenger);
        bubble.SetTarget(new SceneObject("challenger").Transform, true);
        bubble.AddNotify((_, e) => taps.Add(((NormalEventArgs)e).model![1]));
        return bubble;
    }

    static Transform Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>
    /// Gives the indexes of the active icons, so a result such as [2] means that souls are shown
    /// and nothing else is.
    /// </summary>
    static int[] Shown(BraveBubbleView bubble) => [.. bubble.tranResIcon.Select((t, i) => (t, i)).Where(x => x.t.SceneObject.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void A_bubble_shown_again_keeps_its_challengers_face()
    {
        var bubble = Bubble(new ChallengerAppearSetting { gold = 10 });
        bubble.PlayNormal(3);

        bubble.SceneObject.SetActive(false);
        Frames(1);
        bubble.SceneObject.SetActive(true);
        Frames(1);

        // Type0 is the animator's default state, so finding Type3 after the bubble was switched
        // off and on shows that the face was kept and not reset.
        Assert.True(bubble.ani!.GetCurrentStateInfo(0).IsName("Type3"));
    }

    [Fact]
    public void A_challenger_with_nothing_to_pay_loses_its_bubble_at_once()
    {
        var bubble = Bubble(new ChallengerAppearSetting());

        bubble.PlayBonus();

        // No frame has run since PlayBonus, so the bubble must go within that call.
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void Rewards_show_one_after_the_other_in_the_order_gold_jewels_souls()
    {
        var bubble = Bubble(new ChallengerAppearSetting { gold = 200, souls = 50 });

        bubble.PlayBonus();
        Assert.Equal([0], Shown(bubble));
        Frames(10);
        Assert.Equal([2], Shown(bubble));
        // playIndex follows the kind of reward, not the number shown: with no jewels to pay it
        // goes from 0 straight to 2.
        Assert.Equal(2, bubble.playIndex);
        Frames(10);
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void Souls_alone_are_the_first_reward()
    {
        var bubble = Bubble(new ChallengerAppearSetting { souls = 30 });

        // Asking for index 0 with neither gold nor jewels moves on to the first kind that has an
        // amount, here souls at index 2.
        bubble.SetValue(0);

        Assert.Equal([2], Shown(bubble));
    }

    [Fact]
    public void A_dead_challengers_bubble_pays_no_second_time()
    {
        var challenger = Make<BraveController, HybridModel, HybridView>("Br101", Sides.Defender, null, (_, m) => m.SetData(new HybridData(Troop, 1)));
        var bubble = Bubble(new ChallengerAppearSetting { gold = 10 }, challenger);

        // One click comes before the death and two after it, yet only a single notification may
        // come out of the three.
        bubble.OnClick();
        challenger.ToDie();
        bubble.OnClick();
        bubble.OnClick();

        Assert.Equal([challenger], taps);
        Assert.Empty(Errors);
    }
}
