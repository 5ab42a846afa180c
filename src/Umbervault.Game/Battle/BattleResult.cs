namespace Umbervault.Game.Battle;

/// <summary>How a battle stands: still fought, out of time, every building destroyed, or every attacker dead.</summary>
public enum BattleResult
{
    Fighting = 0,
    TimeUp = 1,
    AllDestroyed = 2,
    AttackersAllDead = 3,
}
