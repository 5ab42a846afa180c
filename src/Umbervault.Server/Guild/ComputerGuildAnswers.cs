using System.Globalization;
using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Net;
using Umbervault.Server.Save;
using Umbervault.Server.World;

namespace Umbervault.Server.Guild;

/// <summary>
/// Applications to computer guilds, kept in the server's state until the guild answers a few seconds later: it
/// takes the applicant in if it still may, and the welcome goes out as push 19031. A newer application replaces the
/// player's older one.
/// </summary>
public static class ComputerGuildAnswers
{
    public const int AnswerSeconds = 3;
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    const string Key = "guild-answers";

    /// <summary>One welcome to send: to the new member, and the join to the guild's other members.</summary>
    public sealed record Welcome(string UserId, byte[] Envelope, IReadOnlyList<string> Others, byte[] Joined);

    public static void File(SaveTransaction save, string userId, string guildId, long now)
    {
        var pending = Read(save);
        pending.RemoveAll(p => p.UserId == userId);
        pending.Add((userId, guildId, now + AnswerSeconds));
        Write(save, pending);
    }

    /// <summary>Answers the applications that are due; a refused one is dropped without a word, as the request had no answer.</summary>
    public static List<Welcome> AnswerDue(SaveTransaction save, long now)
    {
        var pending = Read(save);
        var due = pending.Where(p => p.Due <= now).ToList();
        if (due.Count == 0) return [];
        Write(save, pending.Except(due).ToList());
        var welcomes = new List<Welcome>();
        foreach (var (userId, guildId, _) in due)
        {
            if (GuildMembership.Admit(save, userId, guildId, now) != ErrorMsg.None) continue;
            var members = GuildRoster.Members(save, guildId, userId, now);
            var welcome = new WelcomeToGuildACK { guildData = GuildRoster.Data(save, guildId) };
            welcome.guildMemberList.AddRange(members);
            var joined = new GuildMemberOperate { operate = GuildOperate.GuildJoin, guildMember = members.Find(m => m.userId == userId) };
            welcomes.Add(new Welcome(userId, Envelopes.Push(CMD_ID.WelcomeToGuild, Wire.Encode(welcome)),
                [.. members.Where(m => m.userId != userId).Select(m => m.userId)], Envelopes.Push(CMD_ID.GeneralUpdateGuildStatus, Wire.Encode(joined))));
        }
        return welcomes;
    }

    /// <summary>Answers due applications every second until the server stops; a failed round is logged and the next one comes.</summary>
    public static Task RunAsync(GameWorld world, TimeProvider time, ILogger logger, CancellationToken stopping) =>
        WorldRounds.RunAsync(Interval, time, logger, "The computer guilds' answers", () =>
            world.RunAsync(save => AnswerDue(save, world.Services.Clock.Seconds), (sessions, welcomes) =>
            {
                foreach (var welcome in welcomes)
                {
                    sessions.Find(welcome.UserId)?.TrySend(welcome.Envelope);
                    foreach (var other in welcome.Others) sessions.Find(other)?.TrySend(welcome.Joined);
                }
            }), stopping);

    static List<(string UserId, string GuildId, long Due)> Read(SaveTransaction save) =>
        [.. (save.ServerState.Get(Key) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Where(parts => parts.Length == 3 && long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            .Select(parts => (parts[0], parts[1], long.Parse(parts[2], CultureInfo.InvariantCulture)))];

    static void Write(SaveTransaction save, List<(string UserId, string GuildId, long Due)> pending)
    {
        if (pending.Count == 0) save.ServerState.Remove(Key);
        else save.ServerState.Set(Key, string.Join('\n', pending.Select(p => $"{p.UserId}\t{p.GuildId}\t{p.Due.ToString(CultureInfo.InvariantCulture)}")));
    }
}
