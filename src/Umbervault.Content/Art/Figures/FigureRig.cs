using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Sits on the root of a figure's art and says which joints it has and where they rest, which is what its clips
/// are built from. Rest poses are in the joint's parent's space, before the root's scale.
/// </summary>
public sealed class FigureRig : Component
{
    readonly Dictionary<Joint, (Vector3 Position, Vector3 Rotation)> rest = [];

    public Anatomy Anatomy { get; set; } = new();

    public IEnumerable<Joint> Joints => rest.Keys;

    public bool Has(Joint joint) => rest.ContainsKey(joint);

    public Vector3 RestPosition(Joint joint) => rest[joint].Position;

    public Vector3 RestRotation(Joint joint) => rest[joint].Rotation;

    internal void SetRest(Joint joint, Vector3 position, Vector3 rotation) => rest[joint] = (position, rotation);
}
