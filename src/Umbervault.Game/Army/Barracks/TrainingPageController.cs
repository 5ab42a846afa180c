using Umbervault.Engine.Scene;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// Runs the training page: a tap on a troop kind orders one unit, paid at once; a queue button's remove takes one
/// out again; finish-now trains the whole queue for jewels or an advert. While anything is queued the page redraws
/// the queue, the marker of where the army fills and the costs every frame.
/// </summary>
public sealed partial class TrainingPageController : Component
{
    public const string FullTitle = "50372", FullText = Text.BuildLimitReached, FullButton = "50036";

    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public StaticTableData staticTableData = StaticTableData.instance;
    [NonSerialized] public UIMgr uIMgr = UIMgr.instance;
    [NonSerialized] public TrainingPageView? view;
    [NonSerialized] public TrainingPageModel? model;
    [NonSerialized] public TrainingPageService? service;
    [NonSerialized] public bool respawningFinish;
    [NonSerialized] public readonly Func<int> adRemainCount = HybridAdverts.GetHybridADRemainCount;
    [NonSerialized] public readonly Func<long> adRemainTime = HybridAdverts.GetHybridADRemainTime;

    protected override void OnCreate()
    {
        view = GetComponent<TrainingPageView>() ?? SceneObject.AddComponent<TrainingPageView>();
        model = GetComponent<TrainingPageModel>() ?? SceneObject.AddComponent<TrainingPageModel>();
        service = GetComponent<TrainingPageService>() ?? SceneObject.AddComponent<TrainingPageService>();
    }

    protected override void OnStart()
    {
        if (view is null || model is null) return;
        view.SetAvailableHybridButtonAction(AddTrainingHybrid);
        view.SetAvailableHybridInfoButtonAction(OpenHybridInfo);
        view.SetAvailableHybridList(model.GetFilteredSortedSettings());
        view.SetTrainingHybridReduceButtonAction(ReduceTrainingHybrid);
        view.SetSpeedUpAction(Instant);
        view.SetRemainAd(adRemainCount());
        view.SetMaxCost(model.GetCurrentMaxCost());
        SetCostLabel();
    }

    protected override void OnEnable()
    {
        if (model is not null && view is not null) SetCostLabel();
        // A box the queue took away unanswered never frees the list; a page shown afresh always scrolls.
        if (view?.uI?.availableHybridGridScrollView is { } list) list.Enabled = true;
    }

    protected override void OnDisable() => PushNotification();

    public void AddTrainingHybrid(AvailableHybridButtonController button)
    {
        if (button.hybridSetting is not { } setting || button.levelSetting is not { } row) return;
        if (!button.unlocked)
        {
            var achievements = AchievementModel.Instance;
            MessageService.ShowTip(achievements.UnLockSettingTranslate(achievements.GetHybridLevelUnlockCondition(setting.id, 1)));
            return;
        }
        if (isCostOver(button))
        {
            button.availableHybridButtonView?.StopPressing();
            ShowArmyFull();
            return;
        }
        CommonService.CheckResourceToDoEvent(setting.produceResourceType, row.produceResource, () => DoAddTrainingHybrid(button), null);
    }

    /// <summary>
    /// The army-full box. The troop list stands still while it shows, so a drag that began on the refused button
    /// does not carry the list along under the box; closing it, by its button or the background, frees the list.
    /// </summary>
    void ShowArmyFull()
    {
        var box = UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(FullTitle), Content = Localization.Get(FullText), BtnString = Localization.Get(FullButton),
        }, true);
        if (box is null || view?.uI?.availableHybridGridScrollView is not { } list) return;
        list.Enabled = false;
        box.onRelease += _ =>
        {
            if (!list.IsDestroyed) list.Enabled = true;
        };
    }

    /// <summary>The army will be full and the waiting troops could not take one more of this kind.</summary>
    public bool isCostOver(AvailableHybridButtonController button)
    {
        if (model is null || button.hybridSetting is not { } setting) return false;
        return isBattleCostOver(button, 0) && setting.cost + model.GetReadyHybridListCostWithSpwan() > model.GetCurrentMaxCost();
    }

    public bool isBattleCostOver(AvailableHybridButtonController button, int spawnCost) =>
        model is not null && model.GetBattleHybridListCostWithSpawn() + model.GetReadyFirstCost() > model.GetCurrentMaxCost();

    public void DoAddTrainingHybrid(AvailableHybridButtonController button)
    {
        if (button.hybridSetting is not { } setting) return;
        service?.NotifyServerAddTraingingHybrid(setting.id, 1);
        model?.SpendResource(button);
        view?.RefreshPriceColor();
        button.availableHybridButtonView?.PlayMainSpriteSound();
    }

    /// <summary>Takes one unit out of a queue entry, unless it is all but trained or has left the queue since.</summary>
    public void ReduceTrainingHybrid(TrainingHybridButtonController button)
    {
        if (model is null || button.model?.trainingHybrid is not { respawningCount: >= 1 } entry) return;
        int index = model.GetTrainingHybridIndex(entry);
        if (index < 0) return;
        if (entry.respawningFinishTime > 0 && entry.respawningFinishTime * 1000 - userData.ServerTimeMillisecond < 300) return;
        service?.NotifyServerReduceTraingingHybrid(index);
        model.ReclaimResource(button);
        view?.RefreshPriceColor();
        button.view?.PlayReduceSound();
    }

    public void OpenHybridInfo(AvailableHybridButtonController button)
    {
        if (button.hybridSetting is not { } setting) return;
        UIMgr.instance.GetViewModel<VM_HybridInfo>(true)?.CreateMessageBox(new MessageBox_PatternE.MessageContent { hybridID = setting.id });
    }

    public void PushNotification() => PushNotificationService.Instance.ResetPushNotification();

    public void SetCostLabel()
    {
        if (model is null || view is null) return;
        int battle = model.GetBattleHybridListCostWithSpawn();
        view.SetPreCost(model.GetReadyHybridListCostWithSpwan());
        view.SetBattleHybridCost(battle);
    }
}
