using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle;

/// <summary>The shared player of scene effects, made on first use.</summary>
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
}
