namespace Umbervault.Protocol.Tables.Units;

/// <summary>How a buff is triggered.</summary>
public enum TriggerMode
{
    Probability = 1,
}
