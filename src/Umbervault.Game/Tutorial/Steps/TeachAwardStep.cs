using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Dialogs;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Opens the reward dialog and ends once the player accepts it. The amounts are not shown.</summary>
public class TeachAwardStep : TeachData
{
    bool accepted;

    public TeachAwardStep(int gold, int stones, int souls, int jewels, int dungeinLevel, Action<object?>? overBack)
    {
        _ = (gold, stones, souls, jewels, dungeinLevel);
        teachType = TeachType.OtherView;
        overCommand = OverType.None;
        initCallBack = (_, _) => UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(new VM_GetReward.RewardContent
        {
            showRewardEffect = true,
            BtnOnClick = () => accepted = true,
        });
        checkOver = _ => accepted;
        overCallBack = e => overBack?.Invoke(e);
    }
}
