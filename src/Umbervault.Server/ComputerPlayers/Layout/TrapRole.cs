namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>Where a trap kind is put, from what its table row says of it.</summary>
public enum TrapRole
{
    /// <summary>A hidden floor trap: in a narrow passage or the doorway of a room.</summary>
    Floor,

    /// <summary>A turret: against a wall of a hall or a wide passage, where it sees the approaches.</summary>
    Turret,

    /// <summary>A roadblock: across a narrow passage, turned to span from wall to wall.</summary>
    Roadblock,

    /// <summary>Any other trap: in a narrow passage, facing back down it toward the invaders.</summary>
    Passage,
}
