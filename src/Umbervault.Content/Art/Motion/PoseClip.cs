using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Motion;

/// <summary>
/// Writes a clip for one rig from whole-body poses at times, and events. Every joint gets a turn curve, and the
/// hips, torso and head also place and scale curves, all from rest where a pose says nothing; so a clip always
/// sets the whole figure, whatever was played before it.
/// </summary>
public sealed class PoseClip(FigureRig rig, string name, bool loop = false)
{
    static readonly Joint[] Placed = [Joint.Hips, Joint.Torso, Joint.Head];

    readonly List<(float Time, FigurePose Pose)> keys = [];
    readonly List<(float Time, string Function, object? Argument)> events = [];

    public PoseClip Key(float time, FigurePose pose)
    {
        keys.Add((time, pose));
        return this;
    }

    public PoseClip Key(float time, Func<FigurePose, FigurePose> pose) => Key(time, pose(new FigurePose()));

    public PoseClip Event(float time, string function, object? argument = null)
    {
        events.Add((time, function, argument));
        return this;
    }

    public AnimationClip Build()
    {
        if (keys.Count == 0) keys.Add((0, FigurePose.Rest));
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        var clip = new AnimationClip(name) { Loop = loop, Length = keys[^1].Time };
        foreach (var joint in rig.Joints)
        {
            var path = Joints.Path(joint);
            var rest = rig.RestRotation(joint);
            clip.Curve(path, TransformProperty.Rotation, [.. keys.Select(k => new Keyframe(k.Time, rest + k.Pose.TurnOf(joint)))]);
            if (!Placed.Contains(joint)) continue;
            var at = rig.RestPosition(joint);
            clip.Curve(path, TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, at + k.Pose.ShiftOf(joint)))]);
            clip.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, k.Pose.ScaleOf(joint)))]);
        }
        foreach (var (time, function, argument) in events) clip.Event(time, function, argument);
        return clip;
    }
}
