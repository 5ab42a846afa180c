using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Unlocks;

/// <summary>
/// A new player holds a record of every unlock group, already past the stages its starting dungeon meets, so
/// that the client's unlock answers and the server's agree from the first login.
/// </summary>
public sealed class StartingAchievements : IAccountSeed
{
    public void Plant(NewAccount account)
    {
        var records = new GetUserAchievementACK();
        records.AchievementList.AddRange(UnlockBook.FromDungeon(account.Home, account.Tables).Records);
        account.Save.AccountState.Write(account.UserId, UnlockState.Records, records);
    }
}
