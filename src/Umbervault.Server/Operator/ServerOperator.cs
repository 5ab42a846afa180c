using System.Globalization;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Net;
using Umbervault.Server.Storage.Patches;
using Umbervault.Server.World;

namespace Umbervault.Server.Operator;

/// <summary>
/// What an operator may do to a running server: for journeys in the same process and for the typed commands
/// of <c>serve</c>. None of it is reachable over the network.
/// </summary>
public sealed partial class ServerOperator(GameWorld world, PatchPublisher patches)
{
    private ServerClock Clock => world.Services.Clock;

    public DateTimeOffset Now => Clock.Now;

    /// <summary>The arena lobby's development settings: every opponent search fails; a computer leader walks out of a joined team.</summary>
    public Task SetArenaDevelopmentAsync(bool? searchesFail, bool? leadersLeave) => world.RunAsync(save =>
    {
        Arena.Teams.ArenaLobby.Open(save).SetDevelopment(searchesFail, leadersLeave);
        return true;
    });

    /// <summary>Moves the server clock forward; the skip is saved, so time never runs back after a restart.</summary>
    public Task SkipAsync(TimeSpan span)
    {
        if (span <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(span), span, "The clock only moves forward.");
        return world.RunAsync(save =>
        {
            var skipped = Clock.Skipped + span;
            save.ServerState.Set(ServerStateKeys.SkippedSeconds, ((long)skipped.TotalSeconds).ToString(CultureInfo.InvariantCulture));
            Clock.Skipped = TimeSpan.FromSeconds((long)skipped.TotalSeconds);
            return skipped;
        });
    }

    /// <summary>Announces a maintenance window to the maintenance file and to every signed-in player.</summary>
    public Task AnnounceMaintenanceAsync(DateTimeOffset start, DateTimeOffset end)
    {
        if (end <= start)
            throw new ArgumentException("A maintenance ends after it starts.", nameof(end));
        var window = new MaintenanceWindow(start.ToUnixTimeSeconds(), end.ToUnixTimeSeconds());
        return world.RunAsync(save =>
        {
            save.ServerState.Set(ServerStateKeys.Maintenance, window.ToText());
            return window;
        }, (sessions, announced) =>
        {
            world.Services.Maintenance = announced;
            var push = Envelopes.Push(CMD_ID.PushMaintenanceInfo,
                Wire.Encode(new PushMaintenanceInfo { startAt = announced.StartAt, endAt = announced.EndAt }));
            foreach (var session in sessions.SignedIn)
                session.TrySend(push);
        });
    }

    public Task EndMaintenanceAsync() => world.RunAsync(save =>
    {
        save.ServerState.Remove(ServerStateKeys.Maintenance);
        return true;
    }, (_, _) => world.Services.Maintenance = null);

    /// <summary>
    /// Publishes a new patch version with these files (bundle file name to bytes) and announces it in the application
    /// information, so a client's next start downloads them. Answers the new version.
    /// </summary>
    public Task<int> PublishPatchAsync(IReadOnlyDictionary<string, byte[]> files) => world.RunAsync(save =>
    {
        var current = Math.Max(world.Services.PatchVersion, patches.BuiltVersion());
        patches.Publish(current, current + 1, files);
        save.ServerState.Set(ServerStateKeys.PatchVersion, (current + 1).ToString(CultureInfo.InvariantCulture));
        return current + 1;
    }, (_, version) => world.Services.PatchVersion = version);

    /// <summary>
    /// Demands this client version in the application information from now on, so an older client is sent to
    /// update before it logs in; null goes back to the published or built-in one.
    /// </summary>
    public Task RequireVersionAsync(string? version)
    {
        if (version is not null && !ClientVersions.IsVersion(version))
            throw new ArgumentException($"{version} is not a version of numbers such as 1.2.0.", nameof(version));
        return world.RunAsync(save =>
        {
            if (version is null) save.ServerState.Remove(ServerStateKeys.RequiredVersion);
            else save.ServerState.Set(ServerStateKeys.RequiredVersion, version);
            return true;
        }, (_, _) => world.Services.RequiredVersion = version);
    }

    /// <summary>Answers the command with the status instead of handling it: once, or until cleared.</summary>
    public void ForceStatus(CMD_ID command, StatusCode status, bool untilCleared = false) => world.Forced.Force(command, status, untilCleared);

    public bool ClearForcedStatus(CMD_ID command) => world.Forced.Clear(command);
}
