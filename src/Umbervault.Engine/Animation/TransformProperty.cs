namespace Umbervault.Engine.Animation;

/// <summary>Which local value of a transform a curve drives.</summary>
public enum TransformProperty
{
    Position,
    /// <summary>Euler degrees, interpolated one by one so that a key pair from 0 to 360 makes a full turn.</summary>
    Rotation,
    Scale,
}
