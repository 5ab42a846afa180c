namespace Umbervault.Protocol.Messages.GuildMine;

/// <summary>Outcome of a dig in the guild mine.</summary>
public enum Process
{
    Success = 0,
    ReNewMineMap = 1,
    Occupied = 2,
}
