using ProtoBuf;

namespace Umbervault.Server.GuildWar;

/// <summary>One war as the server keeps it: the guilds taking part, the attacks and how far its clock has been played.</summary>
[ProtoContract]
public sealed class WarRecord
{
    [ProtoMember(1)] public int Session { get; set; }
    [ProtoMember(2)] public List<WarEntry> Entries { get; set; } = [];
    [ProtoMember(3)] public List<WarAttack> Attacks { get; set; } = [];

    /// <summary>The computer-led guilds have signed up.</summary>
    [ProtoMember(4)] public bool SignUpsDone { get; set; }

    /// <summary>The applicants were matched and the computer attacks planned.</summary>
    [ProtoMember(5)] public bool Matched { get; set; }

    public WarEntry? Entry(string guildId) => Entries.Find(e => e.GuildId == guildId);

    /// <summary>The guild's opponent, when it was matched with one.</summary>
    public WarEntry? OpponentOf(string guildId) => Entry(guildId) is { OpponentId.Length: > 0 } own ? Entry(own.OpponentId) : null;

    /// <summary>Finished attacks of the guild's attackers, in finishing order.</summary>
    public List<WarAttack> FinishedBy(string guildId) =>
        [.. Attacks.Where(a => a.Finished && a.AttackerGuild == guildId).OrderBy(a => a.EndsAt)];

    public List<WarAttack> Running => [.. Attacks.Where(a => a.Started && !a.Finished)];

    /// <summary>Attacks the member has started or made.</summary>
    public int Spent(string userId) => Attacks.Count(a => a.AttackerId == userId && a.Started);
}
