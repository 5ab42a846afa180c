namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Whether the guild has signed up for the war.</summary>
public enum ApplicationSubmitStatus
{
    ApplicationSubmitNotYet = 1,
    ApplicationSubmitted = 2,
}
