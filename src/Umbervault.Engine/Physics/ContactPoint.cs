namespace Umbervault.Engine.Physics;

/// <summary>Where two solid volumes touch; the normal points from the other volume toward this one.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
