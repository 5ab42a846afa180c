namespace Umbervault.Protocol.Tables.Units;

/// <summary>Whom a buff affects.</summary>
public enum EffectTarget
{
    All = 1,
    Ally = 2,
    Enemy = 3,
    ExceptMe = 4,
}
