/*
 * Unhooks the two attack-range handlers inherited from FighterView when the view is destroyed,
 * provided it has a range.
 */
namespace Umbervault.Game.Units.View;

/// <summary>The demon hero's view.</summary>
public class DevilView : FighterView
{
    protected override void OnDestroy()
    {
        if (attackRange is null) return;
        attackRange.TriggerEnterEvent -= InAttackRange;
        attackRange.TriggerExitEvent -= OutAttackRange;
    }
}
