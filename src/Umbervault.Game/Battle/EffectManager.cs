using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle;

/// <summary>The scene's shared pool of one-shot and plain effects: one a scene, made on first use or placed in the scene.</summary>
public sealed class EffectManager : BaseView
{
    static EffectManager? instance;

    static EffectManager() => EngineRuntime.Resetting += () => instance = null;

    public static EffectManager Instance
    {
        get
        {
            if (EngineObject.IsAlive(instance)) return instance!;
            instance = new SceneObject(nameof(EffectManager)).AddComponent<EffectManager>();
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
