using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Guild;

/// <summary>
/// The guild service: keeps the player's guild record and member list in step with the server, turns guild error
/// codes into boxes, and passes the arena team pushes on as static events for the team room.
/// </summary>
public static partial class GuildService
{
    public static event Action<PushJoinTeam>? pushJoinTeam;
    public static event Action<PushLeaveTeam>? pushleaveTeam;
    public static event Action? pushStartToMatch;
    public static event Action<PushMatchingResult>? pushMatchingResult;

    static GuildService() => EngineRuntime.Resetting += () =>
    {
        pushJoinTeam = null;
        pushleaveTeam = null;
        pushStartToMatch = null;
        pushMatchingResult = null;
    };

    public static void ArenaPushJoinTeamACK(Command cmd) => pushJoinTeam?.Invoke(Serializer.Deserialize<PushJoinTeam>(cmd.Data ?? []));

    public static void ArenaPushLeaveTeamACK(Command cmd) => pushleaveTeam?.Invoke(Serializer.Deserialize<PushLeaveTeam>(cmd.Data ?? []));

    public static void ArenaPushStartToMatchACK(Command cmd) => pushStartToMatch?.Invoke();

    public static void ArenaPushMatchingResultACK(Command cmd) =>
        pushMatchingResult?.Invoke(Serializer.Deserialize<PushMatchingResult>(cmd.Data ?? []));
}
