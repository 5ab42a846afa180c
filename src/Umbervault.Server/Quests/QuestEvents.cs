using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Quests;

/// <summary>
/// What the features tell the quests: events that dungeon quests total up and daily quests count. A quest that
/// becomes claimable this way is announced to the player at once.
/// </summary>
public static class QuestEvents
{
    /// <summary>Adds to the running total of a dungeon quest kind.</summary>
    public static void Total(SaveTransaction save, string userId, MissionType kind, long amount)
    {
        if (amount <= 0) return;
        var tally = save.AccountState.ReadOrNew(userId, QuestState.Tally);
        tally.Add(kind, amount);
        save.AccountState.Write(userId, QuestState.Tally, tally);
    }

    /// <summary>Counts a daily quest kind up and keeps the quests.</summary>
    public static void Daily(RequestContext context, Estate estate, DailyMissionType kind, int times = 1)
    {
        if (times <= 0) return;
        var book = QuestBook.Open(estate, context.Save, context.Clock.Seconds);
        book.Count(kind, times);
        book.Settle();
        book.Store(context);
    }

    /// <summary>Counts a daily quest kind up for the signed-in player, whose dungeon is read for it.</summary>
    public static void Daily(RequestContext context, DailyMissionType kind, int times = 1)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is { } estate)
            Daily(context, estate, kind, times);
    }

    /// <summary>Resources taken from a mine of the player's own.</summary>
    public static void Collected(RequestContext context, Estate estate, Resource.ResourceType kind, int amount)
    {
        if (amount <= 0) return;
        if (CollectKind(kind) is { } total) Total(context.Save, estate.UserId, total, amount);
        Daily(context, estate, DailyMissionType.CollectResources);
    }

    /// <summary>An attack or revenge booked: the battle, its stars and its plunder.</summary>
    public static void Fought(RequestContext context, Estate estate, int stars, (int Gold, int Stones, int Souls) plunder)
    {
        var save = context.Save;
        Total(save, estate.UserId, MissionType.ToBattle, 1);
        Total(save, estate.UserId, MissionType.BattleStar, stars);
        Total(save, estate.UserId, MissionType.GoldPlunder, plunder.Gold);
        Total(save, estate.UserId, MissionType.StonePlunder, plunder.Stones);
        Total(save, estate.UserId, MissionType.SoulPlunder, plunder.Souls);
        Daily(context, estate, DailyMissionType.Battle);
        if (stars > 0) Daily(context, estate, DailyMissionType.BattleVictory);
    }

    static MissionType? CollectKind(Resource.ResourceType kind) => kind switch
    {
        Resource.ResourceType.Gold => MissionType.AccumulationCollectGold,
        Resource.ResourceType.Stone => MissionType.AccumulationCollectStone,
        Resource.ResourceType.Soul => MissionType.AccumulationCollectSoul,
        _ => null,
    };
}
