using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Notifications;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild.Revenge;

/// <summary>
/// A guild's revenge list: what its players posted in the last three days, and the day's posts of its computer
/// members against computer players of other guilds, who can be scouted and attacked like anyone.
/// </summary>
public static class RevengeBoard
{
    const string Prefix = "guild-revenge:";

    /// <summary>How long a post stays, as long as the replay it points at.</summary>
    public const long KeptSeconds = 259200;

    /// <summary>How many posts a player may make in a day.</summary>
    public const int DailyQuota = 3;

    public const int ComputerPosts = 3;

    public static RevengePosts Read(SaveTransaction save, string guildId) =>
        save.ServerState.Get(Prefix + guildId) is { } text
            ? ProtoBuf.Serializer.Deserialize<RevengePosts>(new MemoryStream(Convert.FromBase64String(text)))
            : new RevengePosts();

    static void Write(SaveTransaction save, string guildId, RevengePosts posts)
    {
        using var stream = new MemoryStream();
        ProtoBuf.Serializer.Serialize(stream, posts);
        save.ServerState.Set(Prefix + guildId, Convert.ToBase64String(stream.ToArray()));
    }

    /// <summary>The player's posts of the last day, oldest first.</summary>
    public static List<GuildRevenge> PostsToday(SaveTransaction save, string guildId, string userId, long nowMs) =>
        [.. Read(save, guildId).Posts.Where(p => p.requestUserId == userId && nowMs - p.requestTime < 86400 * 1000L).OrderBy(p => p.requestTime)];

    /// <summary>Adds a post, drops those past their time, and marks the list new for the guild's other players.</summary>
    public static void Post(SaveTransaction save, string guildId, GuildRevenge post, IEnumerable<string> others)
    {
        var posts = Read(save, guildId);
        posts.Posts.RemoveAll(p => post.requestTime - p.requestTime >= KeptSeconds * 1000);
        posts.Posts.Add(post);
        Write(save, guildId, posts);
        foreach (var userId in others)
        {
            var marks = save.AccountState.ReadOrNew(userId, NotificationState.Marks);
            if (marks.notificationType.Contains(NotificationType.GuildRevenge)) continue;
            marks.notificationType.Add(NotificationType.GuildRevenge);
            save.AccountState.Write(userId, NotificationState.Marks, marks);
        }
    }

    /// <summary>The list shown to the guild's members, newest first.</summary>
    public static List<GuildRevenge> List(SaveTransaction save, string guildId, long nowMs)
    {
        var list = Read(save, guildId).Posts.Where(p => nowMs - p.requestTime < KeptSeconds * 1000).ToList();
        list.AddRange(Computers(save, guildId, nowMs));
        return [.. list.OrderByDescending(p => p.requestTime)];
    }

    // Each day a few computer members post an attack by a computer player of another guild, at fixed hours.
    static IEnumerable<GuildRevenge> Computers(SaveTransaction save, string guildId, long nowMs)
    {
        var day = nowMs / (86400 * 1000L);
        var standings = Standings.All(save);
        bool IsComputer(Contender c) => save.AccountState.Read(c.UserId, ComputerPlayerState.Memo) is not null;
        var posters = standings.Where(c => c.Guild?.Id == guildId && IsComputer(c)).ToList();
        var opponents = standings.Where(c => c.Guild?.Id != guildId && IsComputer(c)).ToList();
        if (posters.Count == 0 || opponents.Count == 0) yield break;
        for (int i = 0; i < ComputerPosts; i++)
        {
            var time = day * 86400 * 1000L + (2 + 7 * i) * 3600 * 1000L;
            if (time > nowMs) time -= 86400 * 1000L;
            var poster = posters[(int)((day + i) % posters.Count)];
            var opponent = opponents[(int)((day * 5 + i * 11) % opponents.Count)];
            yield return new GuildRevenge
            {
                opponentUserId = opponent.UserId, opponentUserName = opponent.Name, opponentGuildName = opponent.Guild?.Name ?? "",
                opponentOwnTrophies = opponent.Trophies, requestTime = time, requestUserId = poster.UserId, requestUserName = poster.Name,
            };
        }
    }
}
