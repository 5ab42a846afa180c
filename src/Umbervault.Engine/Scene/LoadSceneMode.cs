namespace Umbervault.Engine.Scene;

/// <summary>A single load replaces every scene but the persistent one; an additive load adds beside them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
