namespace Umbervault.Game.Units;

/// <summary>Which special soldier states a unit runs when it attacks; set on the unit's template.</summary>
public enum SoliderType
{
    Normal = 0,
    Bomber = 1,
    Call = 2,
    Curer = 3,
    Diving = 4,
    FlyBrid = 5,
    Summon = 6,
    Tank = 7,
    BubbleRoll = 8,
}
