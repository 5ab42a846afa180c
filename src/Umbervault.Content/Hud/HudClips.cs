using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Animation;
using Umbervault.Game.Hud;

namespace Umbervault.Content.Hud;

/// <summary>
/// The home screen's animations: the groups sliding in from beyond the screen's edges (and out), a resource icon's
/// hop when it gains, the level-up burst, and the building panel's states.
/// </summary>
internal static class HudClips
{
    /// <summary>The slides under the screen's root, one a side, and how far each carries its groups off screen.</summary>
    public const string SlidesPath = "Slides";
    public static readonly (string Name, Vector3 Away, float Delay)[] Slides =
    [
        ("Top", new(0, 260, 0), 0f),
        ("Bottom", new(0, -240, 0), 0.06f),
        ("Left", new(-200, 0, 0), 0.1f),
        ("Right", new(200, 0, 0), 0.1f),
    ];

    public static string SlidePath(string side) => SlidesPath + "/" + side;

    public static AnimatorController Screen()
    {
        var controller = new AnimatorController("HomeScreen");
        var slideIn = new AnimationClip(EditorUIView.InState);
        var hold = new AnimationClip(EditorUIView.EndState) { Loop = true };
        var slideOut = new AnimationClip(EditorUIView.OutState);
        foreach (var (name, away, delay) in Slides)
        {
            string path = SlidePath(name);
            // Eased in with a small overshoot: the bars land rather than stop.
            slideIn.Curve(path, TransformProperty.Position,
                new Keyframe(0, away), new Keyframe(delay, away), new Keyframe(delay + 0.18f, away * 0.22f),
                new Keyframe(delay + 0.28f, away * -0.04f), new Keyframe(delay + 0.38f, Vector3.Zero), new Keyframe(0.5f, Vector3.Zero));
            hold.Curve(path, TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(1, Vector3.Zero));
            slideOut.Curve(path, TransformProperty.Position,
                new Keyframe(0, Vector3.Zero), new Keyframe(0.08f, away * -0.05f), new Keyframe(0.26f, away), new Keyframe(0.3f, away));
        }
        var end = controller.AddState(EditorUIView.EndState, hold);
        controller.DefaultState = controller.AddState(EditorUIView.InState, slideIn).Then(end);
        controller.AddState(EditorUIView.OutState, slideOut);
        return controller;
    }

    /// <summary>A resource bar's icon hops when the amount grows.</summary>
    public static AnimatorController Gain(string iconPath)
    {
        var controller = new AnimatorController("ResourceGain");
        var idle = controller.AddState(ResourceValueView.IdleState, Scale(ResourceValueView.IdleState, iconPath, true, (0, 1), (1, 1)));
        controller.AddState(ResourceValueView.GetState, Scale(ResourceValueView.GetState, iconPath, false, (0, 1), (0.1f, 1.35f), (0.22f, 0.92f), (0.34f, 1)))
            .Then(idle);
        controller.DefaultState = idle;
        return controller;
    }

    /// <summary>The new level bursts out of the badge, holds a moment and shrinks away.</summary>
    public static AnimatorController LevelUp(string burstPath)
    {
        var controller = new AnimatorController("LevelUp");
        var idle = controller.AddState("Idle", Scale("Idle", burstPath, true, (0, 0.001f), (1, 0.001f)));
        controller.AddState(UserBasicUIView.LevelUpState, Scale(UserBasicUIView.LevelUpState, burstPath, false,
            (0, 0.001f), (0.14f, 1.45f), (0.26f, 0.95f), (0.36f, 1.05f), (0.46f, 1), (1.3f, 1), (1.5f, 0.001f))).Then(idle);
        controller.DefaultState = idle;
        return controller;
    }

    /// <summary>
    /// The building panel's own states: each hands the window its easing in or out, so the panel moves as every
    /// window does. The out lasts a little longer than the window's, which hides the panel at its end.
    /// </summary>
    public static AnimatorController Panel()
    {
        var controller = new AnimatorController("BuildingPanel");
        controller.DefaultState = controller.AddState(LevelUpUIView.WindowIn,
            new AnimationClip(LevelUpUIView.WindowIn) { Length = KitWindow.OpenSeconds }.Event(0, nameof(KitWindow.Open)));
        controller.AddState(LevelUpUIView.WindowOut,
            new AnimationClip(LevelUpUIView.WindowOut) { Length = KitWindow.CloseSeconds + 0.03f }.Event(0, nameof(KitWindow.Close)));
        return controller;
    }

    static AnimationClip Scale(string name, string path, bool loop, params (float Time, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale, k.Scale, 1)))]);
}
