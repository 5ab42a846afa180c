using Umbervault.Engine.Scene;

namespace Umbervault.Game.Army.TroopButtons;

/// <summary>The base of the attack set-up screens' troop buttons: it holds the button's widgets.</summary>
public class HybridButtonController : Component
{
    [NonSerialized] public HybridButtonUI? buttonUI;

    protected override void OnCreate() => buttonUI = GetComponent<HybridButtonUI>();
}
