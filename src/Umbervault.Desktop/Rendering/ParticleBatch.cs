using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>Particles of one blending, as instance matrices: position and size in the placement, colour and alpha in its last row.</summary>
public sealed class ParticleBatch
{
    Matrix4x4[] transforms = new Matrix4x4[64];

    public int Count { get; private set; }
    public Matrix4x4[] Transforms => transforms;

    public void Add(Vector3 position, float size, Color color)
    {
        if (size <= 0 || color.A <= 0) return;
        if (Count == transforms.Length)
            Array.Resize(ref transforms, transforms.Length * 2);
        var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position);
        transforms[Count++] = Handedness.ToInstance(placement, new Vector3(color.R, color.G, color.B), Math.Clamp(color.A, 0, 1));
    }

    public void Clear() => Count = 0;
}
