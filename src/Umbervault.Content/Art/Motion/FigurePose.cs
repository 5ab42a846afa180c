using Umbervault.Content.Art.Figures;

namespace Umbervault.Content.Art.Motion;

/// <summary>
/// One pose of a figure, as turns, shifts and squashes away from its rest pose. Joints a pose does not mention
/// are at rest, so every key of a clip is a whole-body pose and nothing leaks from one clip into the next.
/// </summary>
public sealed class FigurePose
{
    readonly Dictionary<Joint, Vector3> turns = [];
    readonly Dictionary<Joint, Vector3> shifts = [];
    readonly Dictionary<Joint, Vector3> squashes = [];

    public static FigurePose Rest => new();

    public FigurePose Turn(Joint joint, float x, float y = 0, float z = 0)
    {
        turns[joint] = turns.GetValueOrDefault(joint) + new Vector3(x, y, z);
        return this;
    }

    /// <summary>Turns the left and right joint of a pair as mirror images: <paramref name="z"/> and <paramref name="y"/> flip sides.</summary>
    public FigurePose Pair(Joint left, Joint right, float x, float y = 0, float z = 0) =>
        Turn(left, x, -y, -z).Turn(right, x, y, z);

    public FigurePose Shift(Joint joint, float x, float y = 0, float z = 0)
    {
        shifts[joint] = shifts.GetValueOrDefault(joint) + new Vector3(x, y, z);
        return this;
    }

    /// <summary>Scales a joint: 1.1 and 0.9 stretch, 0.9 and 1.1 squash.</summary>
    public FigurePose Squash(Joint joint, float horizontal, float vertical)
    {
        squashes[joint] = new Vector3(horizontal, vertical, horizontal);
        return this;
    }

    /// <summary>The same pose taken only <paramref name="share"/> of the way from rest.</summary>
    public FigurePose Scaled(float share)
    {
        var pose = new FigurePose();
        foreach (var (joint, turn) in turns) pose.turns[joint] = turn * share;
        foreach (var (joint, shift) in shifts) pose.shifts[joint] = shift * share;
        foreach (var (joint, scale) in squashes) pose.squashes[joint] = Vector3.Lerp(Vector3.One, scale, share);
        return pose;
    }

    public Vector3 TurnOf(Joint joint) => turns.GetValueOrDefault(joint);
    public Vector3 ShiftOf(Joint joint) => shifts.GetValueOrDefault(joint);
    public Vector3 ScaleOf(Joint joint) => squashes.GetValueOrDefault(joint, Vector3.One);
}
