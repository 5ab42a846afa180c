namespace Umbervault.Engine.Rendering;

/// <summary>A number of particles released at once at a time into each run of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
