using Umbervault.Engine.Animation;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Content.Hud.Battle;

/// <summary>
/// The battle screens' animations: the groups sliding in and out with each phase, the clock's warning pulse, a
/// star lighting, the demon card's ready glow, and the result panel popping in with its stars.
/// </summary>
internal static class BattleClips
{
    /// <summary>The phases of a screen: those that bring its groups in, and those that carry them away.</summary>
    public static AnimatorController Phases(string name, string[] slideIn, string[] hold, string[] slideOut)
    {
        var controller = new AnimatorController(name);
        var resting = controller.AddState("Resting", Clip("Resting", true, SlideKeys.Hold));
        foreach (var state in slideIn) controller.AddState(state, Clip(state, false, SlideKeys.In)).Then(resting);
        foreach (var state in hold) controller.AddState(state, Clip(state, true, SlideKeys.Hold));
        foreach (var state in slideOut) controller.AddState(state, Clip(state, false, SlideKeys.Out));
        controller.DefaultState = controller.FindState(slideIn[0]);
        return controller;
    }

    enum SlideKeys { In, Hold, Out }

    static AnimationClip Clip(string name, bool loop, SlideKeys keys)
    {
        var clip = new AnimationClip(name) { Loop = loop };
        foreach (var (side, away, delay) in HudClips.Slides)
        {
            string path = HudClips.SlidePath(side);
            clip.Curve(path, TransformProperty.Position, keys switch
            {
                SlideKeys.In => [new(0, away), new(delay, away), new(delay + 0.18f, away * 0.22f), new(delay + 0.28f, away * -0.04f),
                    new(delay + 0.38f, Vector3.Zero), new(0.5f, Vector3.Zero)],
                SlideKeys.Out => [new(0, Vector3.Zero), new(0.08f, away * -0.05f), new(0.26f, away), new(0.3f, away)],
                _ => [new(0, Vector3.Zero), new(1, Vector3.Zero)],
            });
        }
        return clip;
    }

    /// <summary>The clock's time throbs once it warns, and keeps on.</summary>
    public static AnimatorController Warning(string timePath)
    {
        var controller = new AnimatorController("Clock");
        controller.DefaultState = controller.AddState("Idle", Scale("Idle", timePath, true, (0, 1), (1, 1)));
        controller.AddState(CountDownTimeUIView.WarningState,
            Scale(CountDownTimeUIView.WarningState, timePath, true, (0, 1), (0.12f, 1.3f), (0.3f, 1), (1, 1)));
        return controller;
    }

    /// <summary>A star waits dark ("Empty"), then its lit face bursts in and settles.</summary>
    public static AnimatorController Star()
    {
        var controller = new AnimatorController("Star");
        var lit = controller.AddState("Lit", Scale("Lit", "Lit", true, (0, 1), (1, 1)));
        controller.DefaultState = controller.AddState(DamageUIView.EmptyState, Scale(DamageUIView.EmptyState, "Lit", true, (0, 0.001f), (1, 0.001f)));
        controller.AddState(DamageUIView.EarnState,
            Scale(DamageUIView.EarnState, "Lit", false, (0, 0.001f), (0.16f, 1.5f), (0.28f, 0.9f), (0.4f, 1))).Then(lit);
        return controller;
    }

    /// <summary>The demon card glows and breathes while its skill is ready.</summary>
    public static AnimatorController DevilLight(string lightPath)
    {
        var controller = new AnimatorController("DevilLight");
        controller.DefaultState = controller.AddState(FightDevilItem.LightOff, Scale(FightDevilItem.LightOff, lightPath, true, (0, 0.001f), (1, 0.001f)));
        controller.AddState(FightDevilItem.LightOn, Scale(FightDevilItem.LightOn, lightPath, true, (0, 0.85f), (0.6f, 1.05f), (1.2f, 0.85f)));
        return controller;
    }

    /// <summary>
    /// A result panel: it pops in, then its stars light one after another (as many as the state says), and it
    /// rests in "End". Every state of the list ends there.
    /// </summary>
    public static AnimatorController Result(string name, string panelPath, string[] starPaths, (string Win, string Lose) titles,
        params (string State, int Stars, string End)[] states)
    {
        var controller = new AnimatorController(name);
        var ends = new Dictionary<string, AnimatorState>(StringComparer.Ordinal);
        controller.DefaultState = controller.AddState("Hidden", new AnimationClip("Hidden") { Loop = true, Length = 1 });
        foreach (var (state, stars, endState) in states)
        {
            if (!ends.TryGetValue(endState, out var end)) ends[endState] = end = controller.AddState(endState, new AnimationClip(endState) { Loop = true, Length = 1 });
            var clip = new AnimationClip(state).Curve(panelPath, TransformProperty.Scale,
                Key(0, 0.6f), Key(0.16f, 1.06f), Key(0.26f, 0.98f), Key(0.32f, 1));
            // The title of the outcome shows, the other shrinks away; an invasion can be held with no star at all.
            // The other goes to nothing at all: text keeps a smallest size, so a title merely made tiny is left as a dash.
            bool won = state.Contains("Win", StringComparison.Ordinal);
            clip.Curve(titles.Win, TransformProperty.Scale, Key(0, won ? 1 : 0), Key(0.3f, won ? 1 : 0));
            clip.Curve(titles.Lose, TransformProperty.Scale, Key(0, won ? 0 : 1), Key(0.3f, won ? 0 : 1));
            for (int i = 0; i < starPaths.Length; i++)
            {
                float at = 0.35f + i * 0.22f;
                clip.Curve(starPaths[i], TransformProperty.Scale, i < stars
                    ? [Key(0, 0.001f), Key(at, 0.001f), Key(at + 0.14f, 1.5f), Key(at + 0.26f, 0.9f), Key(at + 0.36f, 1)]
                    : [Key(0, 0.001f), Key(at + 0.36f, 0.001f)]);
            }
            controller.AddState(state, clip).Then(end);
        }
        return controller;
    }

    static Keyframe Key(float time, float scale) => new(time, new Vector3(scale, scale, 1));

    static AnimationClip Scale(string name, string path, bool loop, params (float Time, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve(path, TransformProperty.Scale, [.. keys.Select(k => Key(k.Time, k.Scale))]);

    /// <summary>A curtain that covers the screen until it lifts away upward and stays gone.</summary>
    public static AnimatorController Curtain(string liftState)
    {
        var controller = new AnimatorController("Curtain");
        var gone = new Vector3(0, 8000, 0);
        controller.DefaultState = controller.AddState("Down", new AnimationClip("Down") { Loop = true }
            .Curve("", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(1, Vector3.Zero)));
        var up = controller.AddState("Up", new AnimationClip("Up") { Loop = true }
            .Curve("", TransformProperty.Position, new Keyframe(0, gone), new Keyframe(1, gone)));
        controller.AddState(liftState, new AnimationClip(liftState)
            .Curve("", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(0.5f, new Vector3(0, 900, 0)), new Keyframe(0.6f, gone)))
            .Then(up);
        return controller;
    }
}
