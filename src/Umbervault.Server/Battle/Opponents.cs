using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Battle;

/// <summary>
/// Chooses whom an opponent search meets: a computer player with a throne and a mine that takes troops, not under
/// protection, not the one met last, and of a throne level close to the attacker's.
/// </summary>
public static class Opponents
{
    /// <summary>How many of the closest in throne level the choice is drawn among.</summary>
    public const int Closest = 3;

    public static Estate? Find(SaveTransaction save, ServerTables tables, string attackerId, int attackerThroneLevel, string? exclude, Random random, long now)
    {
        var candidates = new List<Estate>();
        foreach (var userId in save.Accounts.All())
        {
            if (userId == attackerId || userId == exclude || save.AccountState.Read(userId, ComputerPlayerState.Memo) is null) continue;
            if (Estate.Load(save, userId, tables) is { } estate && CanBeAttacked(estate, now)) candidates.Add(estate);
        }
        var closest = candidates.OrderBy(e => Math.Abs(e.ThroneLevel - attackerThroneLevel)).ThenBy(e => e.UserId, StringComparer.Ordinal)
            .Take(Closest).ToList();
        if (closest.Count == 0) return null;
        var chosen = closest[random.Next(closest.Count)];
        new ComputerPlayerActor(tables).CatchUp(save, chosen.UserId, now);
        return Estate.Load(save, chosen.UserId, tables);
    }

    /// <summary>A throne, an open mine where troops can be put down, and no shield up.</summary>
    public static bool CanBeAttacked(Estate estate, long now) =>
        estate.ThroneLevel > 0 && estate.GameData.autoProtectFinishedTime <= now
        && estate.Dungeon.Buildings.Exists(b => BuildingIds.IsMine(b.BuildingID) && b.Status != (int)BuildingStatus.Disable);
}
