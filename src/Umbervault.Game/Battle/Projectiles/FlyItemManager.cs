using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>The shared pool of projectile and shooter copies; a copy is idle while inactive under it.</summary>
public sealed class FlyItemManager : BaseView
{
    static FlyItemManager? instance;

    static FlyItemManager() => EngineRuntime.Resetting += () => instance = null;

    [NonSerialized] public int groundLayer = Layers.GetMask("Ground"), mapBuildingLayer = Layers.GetMask("Building"), wallLayer = Layers.GetMask("Wall");

    /// <summary>The manager, made on first use.</summary>
    public static FlyItemManager Instance
    {
        get
        {
            if (EngineObject.IsAlive(instance)) return instance!;
            instance = new SceneObject(nameof(FlyItemManager)).AddComponent<FlyItemManager>();
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>An idle copy of the template, or the last of <paramref name="count"/> new ones; left where it is, inactive.</summary>
    public SceneObject? TakeCopy(SceneObject template, int count) => GetCanUseGb(KeyOf(template)) ?? CreateEffect(ControlType.Plain, template, count);
}
