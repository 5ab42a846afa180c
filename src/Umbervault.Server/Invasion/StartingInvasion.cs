using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Invasion;

/// <summary>A new player has the first stage of the first chapter open, not yet played.</summary>
public sealed class StartingInvasion : IAccountSeed
{
    public const long FirstChapter = 1;
    public const int FirstStage = 1;

    public void Plant(NewAccount account)
    {
        var records = new GetInvasionRecordACK();
        records.challengerInvasionRecord.Add(new ChallengerInvasionRecord { chapterId = FirstChapter, stageId = FirstStage, evaluation = 0 });
        account.Save.AccountState.Write(account.UserId, InvasionState.Records, records);
    }
}
