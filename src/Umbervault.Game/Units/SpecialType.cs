namespace Umbervault.Game.Units;

/// <summary>The kinds of special ability a unit's template can carry.</summary>
public enum SpecialType
{
    None = 0,
    HpToAtk = 1,
    FirstAtk = 2,
    SpeedUp = 3,
    AtkRangeUp = 4,
    FirstHide = 5,
    Immune = 6,
    Cross = 7,
    SummonCD = 8,
}
