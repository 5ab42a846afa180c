namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Outcome of a war in its settlement.</summary>
public enum Outcome
{
    Victory = 1,
    Defeat = 2,
    Tie = 3,
}
