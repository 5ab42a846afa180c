/*
 * Builds the game data of a new account and stores it under the game-data key. AccountFactory
 * finds this seed by reflection and calls Plant inside the transaction that makes the account row;
 * Plant passes the account's parts to Create, which only builds the record and writes nothing.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Speech;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Accounts;

/// <summary>A new player's name, counters, league and tutorial progress; storage and army budget come from the home.</summary>
public sealed class StartingGameData : IAccountSeed
{
    /// <summary>What a new player is called until renamed, before the id.</summary>
    public static readonly Words DefaultName = new("Keeper", "守護者");

    public void Plant(NewAccount account) =>
        account.Save.AccountState.Write(account.UserId, PlayerState.GameData,
            Create(account.UserId, account.Clock.Seconds, account.Home, account.Tables, account.Language));

    /// <summary>
    /// The time is in seconds, as Plant passes it, and becomes the starting point of action point
    /// recovery.
    /// </summary>
    public static UserGameData Create(string userId, long now, DungeonSave home, ServerTables tables, string language = Languages.English)
    {
        // The league comes from the table's entry for a score of 0 and fills both rank fields, so
        // a new player shows no change of rank.
        var rank = tables.RankFor(0).rank;
        var gameData = new UserGameData
        {
            userName = DefaultName.In(language) + " " + userId,
            guildId = "",
            rank = rank,
            previousRank = rank,
            freeChatCount = StartingAssets.FreeChats,
            tutorialProgress = StartingAssets.TutorialNotStarted,
            userGameAssets = new UserGameAssets
            {
                ownedGold = StartingAssets.Gold,
                ownedStones = StartingAssets.Stones,
                ownedSouls = StartingAssets.Souls,
                ownedJewels = StartingAssets.Jewels,
                maxSlaves = StartingAssets.Workers,
                currentAcitonPoint = StartingAssets.ActionPoints,
                maxActionPoint = StartingAssets.ActionPoints,
                lastRecoveryActionPointTime = now,
            },
        };
        // Runs last because it works on the assets object filled above, adding what depends on the
        // home's buildings.
        Holdings.Apply(gameData.userGameAssets, home, tables);
        return gameData;
    }
}
