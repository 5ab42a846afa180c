/*
 * Turns a typed line into one call on the server operator and words the outcome as text.
 * ExecuteAsync splits the line, and its switch both picks the command and parses the arguments, so
 * a helper below it runs with values that are already typed. Input that fits no case, including a
 * known command with a bad argument, falls through to the "Not understood" answer with the help
 * text. Nothing is kept between lines; lasting effects are left to the server operator.
 */
using System.Globalization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Operator;

/// <summary>The typed operator commands of <c>serve</c>: one line in, one line of answer out.</summary>
public sealed class OperatorConsole(ServerOperator server)
{
    public const string Help =
        "Commands: time | skip DURATION | maintenance STARTS-IN LASTS | maintenance off | "
        + "force COMMAND STATUS [always] | force COMMAND off | grant USER RESOURCE AMOUNT | give USER ITEM AMOUNT | delete USER | accounts | "
        + "patch BUNDLE-FILE... (a new patch version with these bundle files) | require VERSION | require off | arena fail-searches on|off | arena leaders-leave on|off | quit. "
        + "Durations read like 90, 45s, 15m, 2h or 1d12h.";

    /// <summary>
    /// An ArgumentException from a command becomes the answer, so a refused value does not end the
    /// console. Other exceptions reach the caller, apart from the file errors that PatchAsync
    /// answers itself.
    /// </summary>
    public async Task<string> ExecuteAsync(string line)
    {
        // Splitting at spaces has no quoting, so an argument, a bundle path included, cannot
        // contain a space.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
            return "";
        try
        {
            // Cases are tried from top to bottom, so the "off" forms must stand before the general
            // ones: otherwise "require off" would ask for a version named "off". The first word
            // matches in any case, but "on", "off" and "always" must be typed in lower case.
            // Amounts may carry a minus sign, as the integer parsing here accepts one.
            return words[0].ToLowerInvariant() switch
            {
                "help" or "?" => Help,
                "time" => $"Server time is {server.Now:u}.",
                "skip" when words.Length == 2 && DurationText.TryParse(words[1], out var span) => await SkipAsync(span),
                "maintenance" when words is [_, "off"] => await EndMaintenanceAsync(),
                "maintenance" when words.Length == 3 && DurationText.TryParse(words[1], out var startsIn)
                                                     && DurationText.TryParse(words[2], out var lasts) => await MaintenanceAsync(startsIn, lasts),
                "force" when words is [_, var command, "off"] && TryCommand(command, out var code) => Unforce(code),
                "force" when words.Length is 3 or 4 && TryCommand(words[1], out var code) && TryStatus(words[2], out var status)
                             && (words.Length == 3 || words[3] == "always") => Force(code, status, words.Length == 4),
                "grant" when words.Length == 4 && Resources.TryParse(words[2], out var kind)
                                               && int.TryParse(words[3], CultureInfo.InvariantCulture, out var amount) => await GrantAsync(words[1], kind, amount),
                "give" when words.Length == 4 && long.TryParse(words[2], CultureInfo.InvariantCulture, out var item)
                                              && int.TryParse(words[3], CultureInfo.InvariantCulture, out var count) => await GiveAsync(words[1], item, count),
                "delete" when words.Length == 2 => await server.DeleteAccountAsync(words[1]) ? $"Deleted {words[1]}." : $"No account {words[1]}.",
                "patch" when words.Length > 1 => await PatchAsync(words[1..]),
                "require" when words is [_, "off"] => await RequireAsync(null),
                "require" when words.Length == 2 => await RequireAsync(words[1]),
                "arena" when words is [_, "fail-searches", "on" or "off"] => await Arena(words[2] == "on", null),
                "arena" when words is [_, "leaders-leave", "on" or "off"] => await Arena(null, words[2] == "on"),
                "accounts" => string.Join(' ', await server.AccountsAsync()) is { Length: > 0 } ids ? ids : "No accounts yet.",
                _ => $"Not understood: {line.Trim()}. {Help}",
            };
        }
        catch (ArgumentException e)
        {
            return e.Message;
        }
    }

    private async Task<string> SkipAsync(TimeSpan span)
    {
        await server.SkipAsync(span);
        // The clock is read again after the skip, so the answer shows the new time.
        return $"Skipped {span}; server time is {server.Now:u}.";
    }

    private async Task<string> MaintenanceAsync(TimeSpan startsIn, TimeSpan lasts)
    {
        // Both ends come from a single reading of the clock: at 12:00, "maintenance 15m 2h" runs
        // from 12:15 to 14:15. DurationText refuses zero, so the soonest start that can be typed
        // is one second ahead.
        var start = server.Now + startsIn;
        await server.AnnounceMaintenanceAsync(start, start + lasts);
        return $"Maintenance from {start:u} to {start + lasts:u}.";
    }

    /// <summary>
    /// A null version lifts the operator's requirement, so the published version counts again. The
    /// text is passed on without a check of its form here.
    /// </summary>
    private async Task<string> RequireAsync(string? version)
    {
        await server.RequireVersionAsync(version);
        return version is null ? "Clients need the published version." : $"Clients need version {version}.";
    }

    private async Task<string> EndMaintenanceAsync()
    {
        await server.EndMaintenanceAsync();
        return "No maintenance.";
    }

    /// <summary>
    /// Reads the files completely into memory before publishing, so one unreadable path ends the
    /// command with nothing published.
    /// </summary>
    private async Task<string> PatchAsync(string[] paths)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var path in paths)
        {
            try
            {
                // The key is the bare file name, compared with case: "a/x.bin" and "b/x.bin" share
                // one entry, and the later path wins.
                files[Path.GetFileName(path)] = await File.ReadAllBytesAsync(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"Cannot read {path}: {e.Message}";
            }
        }
        var version = await server.PublishPatchAsync(files);
        return $"Published patch {version} with {string.Join(' ', files.Keys)}.";
    }

    /// <summary>
    /// Without the fourth word "always", the answer promises the forced status for the next such
    /// command alone; with it, the status stays until "force COMMAND off".
    /// </summary>
    private string Force(CMD_ID command, StatusCode status, bool always)
    {
        server.ForceStatus(command, status, always);
        return always ? $"{command} answers {status} until cleared." : $"The next {command} answers {status}.";
    }

    private string Unforce(CMD_ID command) =>
        server.ClearForcedStatus(command) ? $"{command} is handled again." : $"{command} was not forced.";

    private async Task<string> GrantAsync(string userId, Resource.ResourceType kind, int amount) =>
        await server.GrantAsync(userId, kind, amount) ? $"Granted {amount} {kind} to {userId}." : $"No account {userId}.";

    private async Task<string> GiveAsync(string userId, long itemId, int amount) =>
        await server.GiveItemsAsync(userId, itemId, amount) ? $"Gave {amount} of item {itemId} to {userId}." : $"No account {userId}.";

    private static bool TryCommand(string text, out CMD_ID command) => TryName(text, out command);

    private static bool TryStatus(string text, out StatusCode status) => TryName(text, out status);

    /// <summary>
    /// Enum.TryParse also accepts numbers, even ones that no member has, so IsDefined is needed to
    /// refuse those. A number that belongs to a declared member passes.
    /// </summary>
    private static bool TryName<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out value) && Enum.IsDefined(value);

    /// <summary>
    /// The two callers each set one argument and leave the other null, and the answer is worded for
    /// the one that is set: "arena leaders-leave on" arrives as (null, true) and reports that
    /// leaders walk out.
    /// </summary>
    private async Task<string> Arena(bool? searchesFail, bool? leadersLeave)
    {
        await server.SetArenaDevelopmentAsync(searchesFail, leadersLeave);
        return searchesFail is { } fail ? $"Arena searches {(fail ? "fail" : "find opponents")}." : $"Arena leaders {(leadersLeave == true ? "walk out of joined teams" : "stay")}.";
    }
}
