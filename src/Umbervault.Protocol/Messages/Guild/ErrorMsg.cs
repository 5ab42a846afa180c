/*
 * Gives guild replies a result code that protobuf sends as its number, so renumbering a member
 * breaks the other side.
 */
namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Result of a guild request; <c>None</c> is success.</summary>
public enum ErrorMsg
{
    /// <summary>
    /// Must stay zero, the value an unset ErrorMsg field holds.
    /// </summary>
    None = 0,
    GuildMaxMember = 1,
    GuildNotExist = 2,
    GuildNameNotLegal = 3,
    AlreadyInGuild = 4,
    YouHaveNoAuthority = 5,
    YouAreNotInGuild = 6,
    GuildNameAlreadyExist = 7,
    TargetNotInGuild = 8,
    TargetNotAuthorized = 9,
    MaxViceMember = 10,
    DontHaveGuildBuilding = 11,
    AllowGuidJoinError = 12,
    ColdDownTimeNotYet = 13,
}
