namespace Umbervault.Content.Art.Motion;

/// <summary>How a figure's attack moves; each has its own wind-up and the moment the blow lands.</summary>
public enum StrikeStyle
{
    /// <summary>A one-handed chop from over the head.</summary>
    Overhead,
    /// <summary>A lunge with the point: spears, daggers.</summary>
    Thrust,
    /// <summary>A wide swing across the body.</summary>
    Sweep,
    /// <summary>Both arms raise a staff or a spell and throw it forward.</summary>
    Cast,
    /// <summary>Draw and loose a bow.</summary>
    Shoot,
    /// <summary>A two-handed blow into the ground, with a shake.</summary>
    Slam,
    /// <summary>Two quick swipes of claws.</summary>
    Claw,
    /// <summary>Wind back and hurl something.</summary>
    Throw,
}
