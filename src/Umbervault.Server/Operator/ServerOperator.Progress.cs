using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Operator;

// Where the operator puts an account along the game: trophies, chores, invasion stages, tutorial and throne.
public sealed partial class ServerOperator
{
    /// <summary>
    /// Sets the account's trophies as battles fought while it was away would leave them: the rank follows the table,
    /// and a rank that moved keeps the one before and is marked for the trophy window; false when there is no such account.
    /// </summary>
    public Task<bool> SetTrophiesAsync(string userId, int trophies) => world.RunAsync(save =>
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        int rankBefore = gameData.rank;
        gameData.trophyQuantity = Math.Max(0, trophies);
        FollowRank(save, userId, gameData, rankBefore);
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

    /// <summary>The rank the trophies reach by the table; a rank that moved keeps the one before and is marked for the trophy window.</summary>
    private void FollowRank(Save.SaveTransaction save, string userId, UserGameData gameData, int rankBefore)
    {
        int rank = world.Services.Tables.RankFor(gameData.trophyQuantity).rank;
        if (rank != rankBefore) (gameData.previousRank, gameData.rank) = (rankBefore, rank);
        Ranking.LeagueNotice.MarkIfMoved(save, userId, gameData, rankBefore);
    }

    /// <summary>Sets the day's activity points, as chores done earlier that day would; false when there is no such account.</summary>
    public Task<bool> SetActivityPointsAsync(string userId, int points) => world.RunAsync(save =>
    {
        if (Estate.Load(save, userId, world.Services.Tables) is not { } estate)
            return false;
        var book = Quests.QuestBook.Open(estate, save, Clock.Seconds);
        book.Record.dailyActivityPoint = Math.Clamp(points, 0, Quests.QuestBook.ChestPoints);
        book.Settle();
        save.AccountState.Write(userId, Quests.QuestState.Missions, book.Record);
        return true;
    });

    /// <summary>Records an invasion stage as won with the stars, as a past defence would; false when there is no such account.</summary>
    public Task<bool> WinInvasionStageAsync(string userId, long chapter, int stage, int stars)
    {
        OperatorInput.InvasionStage(world.Services.Tables, chapter, stage);
        return world.RunAsync(save =>
        {
            if (Estate.Load(save, userId, world.Services.Tables) is not { } estate)
                return false;
            Invasion.StageWins.Record(save, estate, chapter, stage, stars);
            return true;
        });
    }

    /// <summary>Gives the home what the tutorial ends with, as a keeper who played it through has it; false when there is no such account.</summary>
    public Task<bool> HandTutorialEndAsync(string userId) => world.RunAsync(save =>
    {
        if (!save.Accounts.Exists(userId))
            return false;
        Tutorial.TutorialEnd.Hand(save, userId, world.Services.Tables);
        return true;
    });

    /// <summary>Sets the account's tutorial progress, as the tutorial's own step reports would; false when there is no such account.</summary>
    public Task<bool> SetTutorialProgressAsync(string userId, string progress) => world.RunAsync(save =>
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } gameData)
            return false;
        gameData.tutorialProgress = progress;
        save.AccountState.Write(userId, PlayerState.GameData, gameData);
        return true;
    });

    /// <summary>
    /// Sets the level of the account's throne, as a long-played account would have it, so searches meet opponents of
    /// that level; false when there is no such account or it has no throne.
    /// </summary>
    public Task<bool> SetThroneLevelAsync(string userId, int level)
    {
        OperatorInput.Building(world.Services.Tables, BuildingIds.Throne, level);
        return world.RunAsync(save =>
        {
            if (Estate.Load(save, userId, world.Services.Tables) is not { } estate
                || estate.Dungeon.Buildings.Find(state => state.BuildingID == BuildingIds.Throne) is not { } throne)
                return false;
            throne.LV = level;
            estate.Store(save);
            return true;
        });
    }
}
