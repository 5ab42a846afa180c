using System.Globalization;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

// The sweep of a three-star stage and the points shown at the window's foot.
public sealed partial class ChallengerInvasionUIController
{
    public const string NotThreeStarsText = "460017";
    public const string ActionPointRecoveryTimeKey = ConstantKeys.ActionPointRecoveryTime;

    /// <summary>Takes a three-star stage's reward without playing it; the stage's stars stay as they are.</summary>
    public void WipeOutLevel(ChallengerInvasionLevelSetting row)
    {
        if (!ChallengerInvasionService.IsChallengerInvasionLevelUnLockShowMsg(row.id, row.stage)) return;
        if (ChallengerInvasionService.GetChallengerInvasionEvaluation(row.id, row.stage) < ChallengerInvasionService.SweepStars)
        {
            MessageService.ShowTip(Localization.Get(NotThreeStarsText));
            return;
        }
        if (!ChallengerInvasionService.CheckAP(row.ap)) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.SackChallengerInvasion,
            new SackChallengerInvasionREQ { chapterId = row.id, stageId = row.stage }, SweepAnswered);
    }

    // The answer may come after the window has gone: the overlay still hides and the reward still shows.
    void SweepAnswered(Command answer)
    {
        NetworkLoading.instance?.Show(false);
        var ack = Serializer.Deserialize<SackChallengerInvasionACK>(answer.Data ?? []);
        var player = UserData.instance;
        if (ack.userGameAssets is { } assets) player.UpdateUserGameData(assets);
        if (ack.dropPack.Count == 0) return;
        player.AddUserBackPack([.. ack.dropPack]);
        ChallengerInvasionService.GetResourceValueData([.. ack.dropPack], out var folded);
        if (!IsDestroyed) resourceValueDict = folded;
        var reward = UIMgr.instance.GetViewModel<VM_GetReward>(true);
        reward?.CreateReward(new VM_GetReward.RewardContent
        {
            itemList = [.. folded.Values.Select(entry => new Pack { itemId = entry.itemID, amount = entry.amount })],
            totals = true,
        });
        // The window was raised over the home screen, so the reward is raised over the window, or it opens unseen behind it.
        if (!IsDestroyed && reward?.uiObject is { } box) Engine.Widgets.UiTools.BringAbove(box, SceneObject);
    }

    /// <summary>
    /// The points and, below the maximum, the time to the next one as minutes and seconds. The points are brought
    /// up to the clock first, so the countdown runs also where no other window keeps them current.
    /// </summary>
    public void SetUIViewAPLabel()
    {
        ChallengerInvasionService.CalculateAP();
        if (challengerInvasionUIView is not { } view || UserData.instance.userOwnedResources?.ap is not { } ap) return;
        if (view.apLabel is { } label) label.Text = ap.value.ToString(CultureInfo.InvariantCulture) + "/" + ap.maxValue.ToString(CultureInfo.InvariantCulture);
        if (view.APRecoveryTimeLabel is { } countdown)
        {
            bool full = ap.value >= ap.maxValue;
            countdown.SceneObject.SetActive(!full);
            long left = ChallengerInvasionService.GetAPRecoveryTime;
            long interval = Data.Tables.StaticTableData.instance.GetConstantValue<long>(ActionPointRecoveryTimeKey);
            if (!full && left >= 0 && left <= interval) countdown.Text = MinutesAndSeconds(left);
        }
        foreach (var level in view.challengerInvasionLevelButton) level.SetAPColor();
    }

    public static string MinutesAndSeconds(long seconds) =>
        (seconds / 60 % 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
}
