using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Guild;

/// <summary>
/// The guild service's side of the server pushes. The arena team pushes become static events for the team room;
/// the membership pushes (status change, welcome, assistance) go to <see cref="membershipPushed"/>, which the
/// guild membership code fills.
/// </summary>
public static partial class GuildService
{
    public static event Action<PushJoinTeam>? pushJoinTeam;
    public static event Action<PushLeaveTeam>? pushleaveTeam;
    public static event Action? pushStartToMatch;
    public static event Action<PushMatchingResult>? pushMatchingResult;

    /// <summary>Receives the pushes 19022, 19031 and 19047 as they came.</summary>
    public static Action<Command>? membershipPushed;

    static GuildService() => EngineRuntime.Resetting += () =>
    {
        pushJoinTeam = null;
        pushleaveTeam = null;
        pushStartToMatch = null;
        pushMatchingResult = null;
        membershipPushed = null;
    };

    public static void GetGeneralUpdateGuildStatusACK(Command cmd) => membershipPushed?.Invoke(cmd);

    public static void GetAllowedJoinGuildACK(Command cmd) => membershipPushed?.Invoke(cmd);

    public static void GetGuildAssistACK(Command cmd) => membershipPushed?.Invoke(cmd);

    public static void ArenaPushJoinTeamACK(Command cmd) => pushJoinTeam?.Invoke(Serializer.Deserialize<PushJoinTeam>(cmd.Data ?? []));

    public static void ArenaPushLeaveTeamACK(Command cmd) => pushleaveTeam?.Invoke(Serializer.Deserialize<PushLeaveTeam>(cmd.Data ?? []));

    public static void ArenaPushStartToMatchACK(Command cmd) => pushStartToMatch?.Invoke();

    public static void ArenaPushMatchingResultACK(Command cmd) =>
        pushMatchingResult?.Invoke(Serializer.Deserialize<PushMatchingResult>(cmd.Data ?? []));
}
