using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.DevTools.Vfx;

/// <summary>
/// Asks the keeper of named effects on its object for the next of its embers every second, each to be kept four
/// seconds: at most three glow at once, and a name still kept is not taken again.
/// </summary>
public sealed class EmberKeeper : Component
{
    const float Every = 1, Kept = 4;

    public SceneObject[] embers = [];
    EffectManagement? keeper;
    float next;
    int index;

    protected override void OnCreate() => keeper = SceneObject.AddComponent<EffectManagement>();

    protected override void OnUpdate()
    {
        if (keeper is null || embers.Length == 0 || Time.GameSeconds < next) return;
        next = Time.GameSeconds + Every;
        keeper.CreateEffet(embers[index++ % embers.Length], Kept);
    }
}
