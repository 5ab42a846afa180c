using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Accounts;

/// <summary>A new player's name, counters and tutorial progress.</summary>
public sealed class StartingGameData : IAccountSeed
{
    public void Plant(NewAccount account) =>
        account.Save.AccountState.Write(account.UserId, PlayerState.GameData, Create(account.UserId, account.Clock.Seconds));

    public static UserGameData Create(string userId, long now) => new()
    {
        userName = "Keeper " + userId,
        guildId = "",
        rank = StartingAssets.Unranked,
        previousRank = StartingAssets.Unranked,
        freeChatCount = StartingAssets.FreeChats,
        tutorialProgress = StartingAssets.TutorialNotStarted,
        userGameAssets = new UserGameAssets
        {
            ownedGold = StartingAssets.Gold,
            maxGold = StartingAssets.Gold,
            ownedStones = StartingAssets.Stones,
            maxStones = StartingAssets.Stones,
            ownedSouls = StartingAssets.Souls,
            maxSouls = StartingAssets.Souls,
            ownedJewels = StartingAssets.Jewels,
            ownedSlaves = StartingAssets.Workers,
            maxSlaves = StartingAssets.Workers,
            maxCosts = StartingAssets.ArmyCost,
            currentAcitonPoint = StartingAssets.ActionPoints,
            maxActionPoint = StartingAssets.ActionPoints,
            lastRecoveryActionPointTime = now,
        },
    };
}
