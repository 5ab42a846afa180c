using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// Plays a war forward to a moment: computer-led guilds with people sign up during the sign-up phase, the
/// applicants are matched once matching begins and their computer attackers' attacks are planned, and each
/// planned attack begins and ends when its time comes. Every step is kept, so a restart goes on where it was.
/// </summary>
public static class WarProgress
{
    /// <summary>The war running now, played up to now and stored; the attacks to tell of are added to <paramref name="pushes"/>.</summary>
    public static WarRecord Current(SaveTransaction save, ServerTables tables, long now, List<WarPush>? pushes = null)
    {
        int session = WarCalendar.SessionAt(tables, now);
        var war = WarRecords.ReadOrNew(save, session);
        var before = Snapshot(war);
        var phase = WarCalendar.At(tables, now).GuildBattleStatus;
        if (phase == GuildBattleStatus.ApplicationAccepting) WarMatching.SignUpComputerLed(save, tables, war);
        if (phase >= GuildBattleStatus.OpponentMatching && !war.Matched) WarMatching.Match(save, tables, war);
        ComputerAttacks.Play(save, war, now, pushes);
        if (Snapshot(war) != before) WarRecords.Write(save, war);
        return war;
    }

    /// <summary>A war of that number with its computer attacks played up to now (those of an old war are all over).</summary>
    public static WarRecord? Past(SaveTransaction save, ServerTables tables, int session, long now)
    {
        if (session == WarCalendar.SessionAt(tables, now)) return Current(save, tables, now);
        if (WarRecords.Read(save, session) is not { } war) return null;
        ComputerAttacks.Play(save, war, now, null);
        return war;
    }

    // Cheap enough for a few dozen attacks, and it keeps every step's bookkeeping out of the steps.
    static string Snapshot(WarRecord war)
    {
        using var stream = new MemoryStream();
        ProtoBuf.Serializer.Serialize(stream, war);
        return Convert.ToBase64String(stream.ToArray());
    }
}
