namespace Umbervault.Engine.Rendering;

/// <summary>Where particles are born and which way they fly off.</summary>
public enum ParticleShape
{
    /// <summary>Inside a ball, flying outwards.</summary>
    Sphere,
    /// <summary>From a disc, flying along the object's forward axis, spread by the cone angle.</summary>
    Cone,
    /// <summary>From the object's position, in any direction.</summary>
    Point,
}
