using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Battle;

/// <summary>The steps an attack and a revenge share: meeting the defender, starting the fight, and the seeded draws.</summary>
public static class Attacks
{
    /// <summary>Attacking ends the attacker's own peace by this much, as the client shows at once.</summary>
    public const long ProtectionSpent = 10_800;

    /// <summary>Draws that repeat for the same player at the same second, so a seeded game meets the same rivals.</summary>
    public static Random RandomFor(string userId, long now)
    {
        int seed = (int)now;
        foreach (char c in userId) seed = unchecked(seed * 31 + c);
        return new Random(seed);
    }

    /// <summary>The price of a search at the player's throne level; none past the table.</summary>
    public static int SearchCost(RequestContext context, int throneLevel) =>
        context.Tables.Rows<SearchOpponentCostSetting>().FirstOrDefault(row => row.dungeonLevel == throneLevel)?.costGold ?? 0;

    /// <summary>
    /// The defender meets the attacker: the sheet of what is at stake, remembered as the attack found. None when
    /// either has no dungeon.
    /// </summary>
    public static DefenderSheet? Meet(RequestContext context, Estate attacker, string defenderId, string revengeRoomId = "")
    {
        if (Estate.Load(context.Save, defenderId, context.Tables) is not { } defender) return null;
        var sheet = DefenderSheet.Of(context.Save, defender, attacker.GameData.trophyQuantity);
        var underWay = sheet.ToUnderWay();
        underWay.RevengeRoomId = revengeRoomId;
        underWay.MetAt = context.Clock.Seconds;
        context.Save.AccountState.Write(attacker.UserId, BattleState.UnderWay, underWay);
        return sheet;
    }

    /// <summary>
    /// The fight begins against the defender found (met again when the client names another): it gets its room,
    /// and the attacker's protection is brought forward. Refused for a defender that does not exist.
    /// </summary>
    public static (StatusCode status, DefenderSheet? sheet) Start(RequestContext context, string defenderId, string revengeRoomId)
    {
        long now = context.Clock.Seconds;
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } attacker) return (StatusCode.UserDungeonNotExist, null);
        // A player's own dungeon is no opponent: the trophies and plunder would be booked to both sides at once.
        if (defenderId == context.UserId) return (StatusCode.TargetNotExist, null);
        var known = context.Save.AccountState.Read(context.UserId, BattleState.UnderWay);
        var sheet = Meet(context, attacker, defenderId, revengeRoomId);
        if (sheet is null) return (StatusCode.TargetNotExist, null);
        var underWay = context.Save.AccountState.Read(context.UserId, BattleState.UnderWay)!;
        // What the search offered holds, even when the defender has changed since.
        if (known is { OpponentUserId: var id } && id == defenderId)
        {
            (underWay.MaxGold, underWay.MaxStones, underWay.MaxSouls) = (known.MaxGold, known.MaxStones, known.MaxSouls);
            (underWay.MaxTrophies, underWay.DefenderWinMaxTrophies) = (known.MaxTrophies, known.DefenderWinMaxTrophies);
        }
        underWay.Started = true;
        underWay.StartedAt = now;
        underWay.RoomId = BattleReports.NewRoomId(context.Save, RandomFor(context.UserId, now));
        context.Save.AccountState.Write(context.UserId, BattleState.UnderWay, underWay);
        attacker.GameData.autoProtectFinishedTime -= ProtectionSpent;
        attacker.Store(context.Save);
        return (StatusCode.Success, sheet);
    }
}
