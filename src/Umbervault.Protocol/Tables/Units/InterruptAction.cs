namespace Umbervault.Protocol.Tables.Units;

/// <summary>What a buff does to its carrier's actions.</summary>
public enum InterruptAction
{
    None = 0,
    Freeze = 1,
    Flat = 2,
}
