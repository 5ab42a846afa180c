namespace Umbervault.Game.Dungeon;

/// <summary>
/// The animation states of building art. States play the value's name as text, and a battle record stores the
/// value, so the numbers must not change.
/// </summary>
public enum BuildAniName
{
    Normal = 0,
    UpLeveling = 1,
    UpLevelOver = 2,
    Hit = 3,
    MetarielBlack = 4,
    Dead = 5,
    Dead1 = 6,
    Summon = 7,
    Attack = 8,
    AttackLong = 9,
    Lock = 10,
    End = 11,
}
