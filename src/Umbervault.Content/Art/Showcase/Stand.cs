/*
 * Builds one showcase stand and sets its model going. Create lays the base and plaque, builds the
 * model, then looks at its components: a model with a FigureRig goes to Perform, which scripts a
 * fixed performance, while any other model with an Animator goes to Cycle, which plays each state
 * its controller lists. A model with neither is just placed. Both paths add a ShowcaseActor to the
 * stand and queue timed steps on it, and put a ShowcaseEvents on the model to receive its clips'
 * calls.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>One stand of the showcase: a round dais, the model turning on it, and its name on a plaque in front.</summary>
public static class Stand
{
    public static SceneObject Create(ModelEntry entry, Transform parent, Vector3 position, int seed)
    {
        float radius = entry.Size / 2 + 0.25f;
        var stand = ArtObjects.Node($"Stand {entry.Label}", parent, position);
        // A stretch of dungeon lies just over the floor, clear of its slabs; everything else stands on a dais.
        if (entry.Spin)
            ArtObjects.Solid("Dais", stand.Transform, b =>
        {
            b.Prism(new Vector3(0, -0.04f, 0), radius + 0.08f, 0.08f, 12, Palette.Brass.Shade(0.7f), topScale: 0.97f);
            b.Prism(new Vector3(0, 0.02f, 0), radius, 0.05f, 12, Palette.Flagstone.Shade(0.9f), topScale: 0.98f);
        }, seed);
        // The model hangs from this node, not from the stand, so the turntable turns it while dais
        // and plaque stay still.
        var spin = ArtObjects.Node("Spin", stand.Transform, new Vector3(0, entry.Spin ? 0.07f : 0.13f, 0));
        // The product is taken before the remainder, so seed 1 starts at 47 degrees and seed 8 at
        // 376 - 360 = 16.
        if (entry.Spin) spin.AddComponent<Turntable>().Phase = seed * 47 % 360;
        var model = entry.Build();
        // Long names shrink to fit the stand: at size 1, ten letters give 1.1 / 60, about 0.018,
        // while five give 0.037 and are held to 0.03.
        float pixel = MathF.Min(0.03f, entry.Size * 1.1f / (entry.Label.Length * 6));
        Label.Create(stand.Transform, new Vector3(0, 0.02f, -radius - 0.1f), entry.Label, pixel);
        if (model.GetComponent<FigureRig>() is { } rig) Perform(stand, spin.Transform, model, rig);
        else
        {
            model.Transform.SetParent(spin.Transform, false);
            if (model.GetComponent<Animator>() is { } animator)
            {
                // Buildings call for their sounds and blows as the game's receiver would hear them.
                model.AddComponent<ShowcaseEvents>();
                Cycle(stand, animator);
            }
        }
        return stand;
    }

    static void Perform(SceneObject stand, Transform spin, SceneObject figure, FigureRig rig)
    {
        var outer = Reactions.Create(spin);
        figure.Transform.SetParent(outer.Transform, false);
        figure.AddComponent<ShowcaseEvents>().Reach = rig.Anatomy.ArmLength + 0.25f;
        var actor = stand.AddComponent<ShowcaseActor>();
        // Body must be set before the skill loop below, which asks it for its states; with no
        // Animator the loop adds nothing.
        actor.Body = figure.GetComponent<Animator>();
        actor.Outer = outer.GetComponent<Animator>();
        actor.Flash = figure.AddComponent<HitFlash>();
        actor.Step(UnitStates.Idle, 2.2f).Step(UnitStates.Walk, 2.6f)
            .Step(UnitStates.Attack, actor.Length(UnitStates.Attack) + 0.1f).Step(UnitStates.Attack, actor.Length(UnitStates.Attack) + 0.3f)
            .Step(UnitStates.HitBack, 0.7f, outer: true);
        // These states are optional, so a figure performs only those its animator has.
        foreach (var skill in (string[])[UnitStates.Skill01, UnitStates.Skill02, UnitStates.Skill03, UnitStates.DiggingIn, UnitStates.DiggingOut, UnitStates.Build])
            if (actor.Body?.HasState(skill) == true) actor.Step(skill, actor.Length(skill) + 0.3f);
        actor.Step(UnitStates.Hoo, 1.6f).Step(UnitStates.Dead, actor.Length(UnitStates.Dead) + 1.4f);
    }

    static void Cycle(SceneObject stand, Animator animator)
    {
        var actor = stand.AddComponent<ShowcaseActor>();
        actor.Body = animator;
        // A looping state of 1 second gets 3.5 seconds on show; a single-shot one of 0.2 is raised
        // to 0.5 and gets 1.3. Without a controller no step is added.
        foreach (var state in animator.Controller?.States ?? [])
            actor.Step(state.Name, Math.Max(state.Length, 0.5f) + (state.Clip?.Loop == true ? 2.5f : 0.8f));
    }
}
