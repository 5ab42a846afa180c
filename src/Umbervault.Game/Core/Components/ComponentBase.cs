using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Components;

/// <summary>A game component that caches its scene object and transform and can show or hide itself.</summary>
public class ComponentBase : Component
{
    [NonSerialized] SceneObject? cachedObject;
    [NonSerialized] Transform? cachedTransform;

    /// <summary>The component's scene object, fetched once; none once the component is destroyed.</summary>
    public SceneObject? CachedObject => IsDestroyed ? null : cachedObject ??= SceneObject;

    /// <summary>The component's transform, fetched once; none once the component is destroyed.</summary>
    public Transform? CachedTransform => IsDestroyed ? null : cachedTransform ??= Transform;

    /// <summary>Activates or deactivates the component's scene object.</summary>
    public virtual void Visible(bool value) => CachedObject?.SetActive(value);
}
