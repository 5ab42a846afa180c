namespace Umbervault.Engine.Physics;

/// <summary>Whether a ray cast or overlap query sees triggers.</summary>
public enum QueryTriggers
{
    Collide,
    Ignore,
}
