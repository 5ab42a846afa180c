using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>Component look-up on a scene object.</summary>
public static class ComponentExpansion
{
    /// <summary>The object's component <typeparamref name="T"/>, added when it has none.</summary>
    public static T GetOrAddComponent<T>(SceneObject obj) where T : Component, new() =>
        obj.GetComponent<T>() ?? obj.AddComponent<T>();
}
