using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.DevTools.Projectiles;

/// <summary>
/// Has the effect catalogue on its object loose everything it holds at its test targets, every few seconds, first
/// after a delay of its own so that neighbouring lanes take turns.
/// </summary>
public sealed class Volley : Component
{
    public float every = 3, first = 1;
    public bool shooters;
    EffectView? view;
    float next;

    protected override void OnStart()
    {
        view = GetComponent<EffectView>();
        next = Time.GameSeconds + first;
    }

    protected override void OnUpdate()
    {
        if (view is null || Time.GameSeconds < next) return;
        next = Time.GameSeconds + every;
        if (shooters) view.TestShootItem();
        else view.TestFlyItem();
    }
}
