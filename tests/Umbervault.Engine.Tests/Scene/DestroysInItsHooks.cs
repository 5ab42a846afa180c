using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

/// <summary>Destroys something at once from its disabled or destroyed hook, and counts those hooks.</summary>
public sealed class DestroysInItsHooks : Component
{
    public EngineObject? OnDisableTarget, OnDestroyTarget;
    public int Disables, Destroys;

    protected override void OnDisable()
    {
        Disables++;
        SceneObject.DestroyImmediate(OnDisableTarget);
    }

    protected override void OnDestroy()
    {
        Destroys++;
        SceneObject.DestroyImmediate(OnDestroyTarget);
    }
}
