using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>Component look-up from another component of the same object.</summary>
public static class ExtensionsTransform
{
    /// <summary>The component <typeparamref name="T"/> of the object that carries <paramref name="component"/>, added when missing.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        ComponentExpansion.GetOrAddComponent<T>(component.SceneObject);
}
