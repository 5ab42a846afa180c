namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Outcome of a guild-war sign-up.</summary>
public enum SubmitApplicationRespond
{
    AcceptApplication = 1,
    OutOfSubmitTimeAndReject = 2,
    HadSubmittedApplicationAndReject = 3,
}
