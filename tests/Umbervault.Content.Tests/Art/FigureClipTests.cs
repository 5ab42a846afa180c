using Umbervault.Content.Art;
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Showcase;
using Umbervault.Content.Art.Sound;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Art;

[Collection(ArtFixture.Name)]
public class FigureClipTests
{
    // The game's receiver takes what the showcase's does; building art and effects answer their own events.
    static readonly HashSet<string> Receiver =
        [.. new[] { typeof(ShowcaseEvents), typeof(Content.Art.Buildings.BuildingArt), typeof(Content.Art.Effects.EffectCue) }.SelectMany(t => t.GetMethods()).Select(m => m.Name)];

    public static TheoryData<string> Figures => new(ArtLibrary.Names.Where(n => n.StartsWith("Hy", StringComparison.Ordinal)
        || n.StartsWith("Br", StringComparison.Ordinal) || n.StartsWith("De", StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(ArtFixture.Names), MemberType = typeof(ArtFixture))]
    public void Clips_key_joints_the_art_has_and_call_events_the_receiver_has(string name)
    {
        var art = ArtFixture.Build(name);
        foreach (var animator in art.GetComponentsInChildren<Animator>(includeInactive: true))
            foreach (var clip in animator.Controller!.States.Select(s => s.Clip).OfType<AnimationClip>())
                Check(animator.SceneObject, clip);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void Figures_have_every_core_joint_and_the_states_units_play(string name)
    {
        var art = ArtFixture.Build(name);
        Assert.All(Joints.Core, joint => Assert.NotNull(art.Transform.Find(Joints.Path(joint))));
        var animator = art.GetComponent<Animator>()!;
        Assert.All((string[])[UnitStates.Idle, UnitStates.Walk, UnitStates.Attack, UnitStates.Dead], state => Assert.True(animator.HasState(state), $"{name} lacks {state}"));
        // A dying unit is hidden only once its fall has gone on to lying still.
        var dead = animator.Controller!.FindState(UnitStates.Dead)!;
        Assert.Contains(dead.Transitions, t => t.HasExitTime && t.Destination.IsName(UnitStates.End));
        var attack = animator.Controller!.FindState(UnitStates.Attack)!.Clip!;
        // A ranged attack looses its missile where a melee one lands its blow.
        var blow = Assert.Single(attack.Events, e => e.Function is ArtEvents.HitTarget or ArtEvents.PlayActorEffect);
        Assert.InRange(blow.Time, 0.1f, attack.Length - 0.1f);
    }

    /// <summary>
    /// A hand is drawn as part of its arm, in its rest place, so no clip may turn it from there: a turned hand would
    /// leave its fist behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void Hands_ride_their_arms_at_rest_in_every_clip(string name)
    {
        var art = ArtFixture.Build(name);
        var rig = art.GetComponent<FigureRig>()!;
        foreach (var hand in (Joint[])[Joint.HandLeft, Joint.HandRight])
        {
            var node = art.Transform.Find(Joints.Path(hand))!;
            Assert.DoesNotContain(node.SceneObject.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(includeInactive: true),
                r => r.Transform == node || (r.Transform.Parent == node && r.SceneObject.Name == FigureDetail.FarPart));
            foreach (var clip in art.GetComponent<Animator>()!.Controller!.States.Select(s => s.Clip).OfType<AnimationClip>())
                Assert.All(clip.Curves.Where(c => c.Path == Joints.Path(hand)), curve => Assert.All(curve.Keys, key =>
                    Assert.Equal(curve.Property == TransformProperty.Rotation ? rig.RestRotation(hand) : rig.RestPosition(hand), key.Value)));
        }
    }

    /// <summary>A demon at home sets off on patrol only once it stands idle, so a show it plays must end back there.</summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void The_idle_shows_of_a_figure_end_standing_idle(string name)
    {
        var controller = ArtFixture.Build(name).GetComponent<Animator>()!.Controller!;
        foreach (var show in (string[])[UnitStates.Lazy, UnitStates.Hoo, UnitStates.Hello])
            Assert.Equal(UnitStates.Idle, Assert.Single(Assert.IsType<AnimatorState>(controller.FindState(show), exactMatch: false).Transitions).Destination.Name);
    }

    /// <summary>The troop card and the hatchery ask a figure standing in their window for a show by its trigger.</summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void A_standing_figure_plays_the_show_its_trigger_names(string name)
    {
        var animator = SceneObject.Instantiate(ArtFixture.Build(name)).GetComponent<Animator>()!;
        foreach (var show in (string[])[UnitStates.Lazy, UnitStates.Hoo, UnitStates.Hello])
        {
            animator.Play(UnitStates.Idle);
            animator.SetTrigger(show);
            Assert.True(animator.GetCurrentStateInfo(0).IsName(show), $"{name} does not play {show}");
        }
        animator.Play(UnitStates.Walk);
        animator.SetTrigger(UnitStates.Hello);
        Assert.True(animator.GetCurrentStateInfo(0).IsName(UnitStates.Walk), $"{name} broke off its walk to greet");
    }

    /// <summary>The upgrade-finished notice fires the level-up trigger on the demon it shows, which cheers.</summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void A_standing_figure_cheers_at_a_level_reached(string name)
    {
        var animator = SceneObject.Instantiate(ArtFixture.Build(name)).GetComponent<Animator>()!;
        animator.Play(UnitStates.Idle);
        animator.SetTrigger(Game.Army.TrainingRoom.UpgradeNotifyView.DevilTrigger);
        Assert.True(animator.GetCurrentStateInfo(0).IsName(UnitStates.Hoo), $"{name} does not cheer");
    }

    [Fact]
    public void The_outer_reactions_key_only_their_own_object()
    {
        EngineRuntime();
        var outer = Reactions.Create();
        foreach (var clip in outer.GetComponent<Animator>()!.Controller!.States.Select(s => s.Clip!))
            Check(outer, clip);
    }

    /// <summary>A unit's entry waits for "End" after its jump out, and a diver's idle after its dig-in; a state that never comes stops it for ever.</summary>
    [Fact]
    public void The_jumps_out_and_the_dig_in_end_in_the_state_the_units_wait_for()
    {
        EngineRuntime();
        var outer = Reactions.Controller();
        foreach (var jump in (string[])[UnitStates.JumpOut01, UnitStates.JumpOut02])
            Assert.Equal(UnitStates.End, Assert.Single(outer.FindState(jump)!.Transitions).Destination.Name);
        var diver = ArtLibrary.Names.Select(ArtFixture.Build).Select(art => art.GetComponent<Animator>()?.Controller)
            .First(controller => controller?.FindState(UnitStates.DiggingIn) is not null)!;
        Assert.Equal(UnitStates.End, Assert.Single(diver.FindState(UnitStates.DiggingIn)!.Transitions).Destination.Name);
    }

    /// <summary>A summoner's soldiers rise when it stands idle after its call: every summoner has the call, and it ends standing.</summary>
    [Fact]
    public void A_summoners_call_ends_standing_idle()
    {
        var summoners = Content.Units.UnitKinds.All.Where(k => k.Type == Game.Units.SoliderType.Summon)
            .SelectMany(k => ArtLibrary.Names.Where(n => n.StartsWith(k.Base + "_", StringComparison.Ordinal))).ToList();
        Assert.NotEmpty(summoners);
        Assert.All(summoners, name =>
        {
            var call = ArtFixture.Build(name).GetComponent<Animator>()!.Controller!.FindState(UnitStates.Summon);
            Assert.True(call is not null, $"{name} has no summoning call");
            Assert.Equal(UnitStates.Idle, Assert.Single(call.Transitions).Destination.Name);
        });
    }

    /// <summary>A cast waits for the skill after its gathering and then for standing again; a link missing leaves the demon untouchable for ever.</summary>
    [Fact]
    public void A_demons_cast_goes_on_to_its_skill_and_then_to_standing()
    {
        var demons = ArtLibrary.Names.Where(n => n.StartsWith("De", StringComparison.Ordinal)).Select(ArtFixture.Build).ToList();
        Assert.NotEmpty(demons);
        Assert.All(demons, demon =>
        {
            var controller = demon.GetComponent<Animator>()!.Controller!;
            var skill = Assert.Single(controller.FindState(UnitStates.CastSkill02)!.Transitions).Destination;
            Assert.Equal(UnitStates.Skill02, skill.Name);
            Assert.Equal(UnitStates.Idle, Assert.Single(skill.Transitions).Destination.Name);
        });
    }

    static void EngineRuntime() => Engine.Runtime.EngineRuntime.Reset();

    static void Check(SceneObject animated, AnimationClip clip)
    {
        foreach (var curve in clip.Curves)
            Assert.True(animated.Transform.Find(curve.Path) is not null, $"{clip.Name} keys {curve.Path}, which {animated.Name} lacks");
        foreach (var e in clip.Events)
        {
            Assert.Contains(e.Function, Receiver);
            if (e.Function == ArtEvents.PlaySound) Assert.True(SoundBook.Has(((string)e.Argument!).Split(',')[0]), $"{clip.Name} plays unknown sound {e.Argument}");
        }
    }
}
