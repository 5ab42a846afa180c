namespace Umbervault.Protocol.Tables.Units;

/// <summary>Whether a unit fights near or far in the guild arena.</summary>
public enum ArenaAttackType
{
    Near = 1,
    Far = 2,
}
