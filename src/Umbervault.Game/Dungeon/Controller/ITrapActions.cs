using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What the building states ask of a trap beyond the battle contract: whether it reacts to units, a hit on one
/// unit, and its kind's own steps when it is placed and when the path graph changes. The trap controllers answer
/// it.
/// </summary>
public interface ITrapActions
{
    /// <summary>The trap reacts to units (an inert jump trap does not).</summary>
    bool IsAction();

    /// <summary>Hits one unit at once.</summary>
    void HitAttack(IHurtObject target);

    /// <summary>
    /// The trap's set-up as its machine starts: in a fight its art shows and a jump trap scans for its target;
    /// outside fights a jump trap shows its target marker, or becomes active at once when its record is Disable.
    /// </summary>
    void InitTrap(bool fighting);

    /// <summary>The path graph changed: a jump trap scans for its target again, a rolling trap resizes its range marker.</summary>
    void ChangeMap();
}
