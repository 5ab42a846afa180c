namespace Umbervault.Content.Units;

/// <summary>Which controller, model and view a unit template carries.</summary>
public enum UnitFamily
{
    /// <summary>Hybrids, summoned soldiers and guards.</summary>
    Troop,

    /// <summary>Invading challengers: troops with a reward bubble.</summary>
    Challenger,

    /// <summary>The demon hero.</summary>
    Demon,
}
