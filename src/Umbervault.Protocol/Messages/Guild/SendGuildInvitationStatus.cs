namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Outcome of a guild invitation.</summary>
public enum SendGuildInvitationStatus
{
    OK = 0,
    TheUserHasBeenInvitedToday = 1,
}
