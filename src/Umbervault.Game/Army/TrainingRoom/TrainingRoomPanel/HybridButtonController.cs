/*
 * Works out one row's state from the player's record, the level table and the unlocked limits, and
 * pushes it into the HybridButtonView on the same object. The panel view sets the actions and
 * scroll view on a fresh row and calls Initial; OnStart then binds the buttons. Initial runs again
 * when the troop's upgrade ends, while RefreshPriceLabelColor alone is enough after resources were
 * spent.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel;

/// <summary>
/// One troop kind in the training room: its level and the price of the next, grey while locked or at the level
/// unlocked so far. Its taps go to the panel, which decides.
/// </summary>
public sealed class HybridButtonController : Component
{
    [NonSerialized] public HybridSetting? hybridSetting;
    [NonSerialized] public UnlockedHybrid? unlockedStatus;
    [NonSerialized] public HybridLevelSetting? currentHybridLevelSetting, nextHybridLevelSetting;
    [NonSerialized] public HybridButtonView? hybridButtonView;
    [NonSerialized] public ScrollView? belongedScrollView;
    [NonSerialized] public AchievementModel achievementModel = AchievementModel.Instance;
    [NonSerialized] public StaticTableData staticTableData = StaticTableData.instance;
    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public Action<HybridButtonController>? mainButtonAction, infoButtonAction;
    [NonSerialized] public bool unlocked, reachMaxLevel, reachMaxUnlockedLevel;

    protected override void OnCreate() => hybridButtonView = GetComponent<HybridButtonView>() ?? SceneObject.AddComponent<HybridButtonView>();

    protected override void OnStart()
    {
        // The buttons are bound to this class's own methods, not to the delegates, so an action
        // assigned or replaced later takes effect without binding again.
        hybridButtonView?.SetMainButtonAction(MainButtonAction);
        hybridButtonView?.SetInfoButtonAction(InfoButtonAction);
        hybridButtonView?.SetScrollView(belongedScrollView);
    }

    public void Initial(HybridSetting? setting)
    {
        // A null setting or an id of 0 leaves the row as it was.
        if (setting is not { id: not 0 }) return;
        hybridSetting = setting;
        unlockedStatus = userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == setting.id);
        // No record means level 1, so the next row looked up is level 2.
        int level = unlockedStatus?.level ?? 1;
        currentHybridLevelSetting = staticTableData.GetHybridLevelSetting(setting.id, level);
        nextHybridLevelSetting = staticTableData.GetHybridLevelSetting(setting.id, level + 1);
        hybridButtonView?.SetHybrid(setting, unlockedStatus, currentHybridLevelSetting, nextHybridLevelSetting);
        unlocked = achievementModel.GetUnlockedHybrids().Contains(setting.id);
        reachMaxLevel = nextHybridLevelSetting is null;
        // At level 3 with 3 unlocked this is true and the row turns grey; with 4 unlocked it is
        // false.
        reachMaxUnlockedLevel = level >= achievementModel.GetHybridMaxUnlockedLevel(setting.id);
        // Only a locked troop or the top level hides the price. A row held back by the unlocked
        // limit is grey but still shows it.
        hybridButtonView?.SetPriceActive(unlocked && !reachMaxLevel);
        hybridButtonView?.SetGray(!unlocked || reachMaxUnlockedLevel);
        RefreshPriceLabelColor();
    }

    public void RefreshPriceLabelColor()
    {
        // At the top level there is no price to write; the old text stays in the labels, which
        // Initial has hidden.
        if (nextHybridLevelSetting is not { } next || hybridSetting is null) return;
        int price = next.upgradeResource;
        hybridButtonView?.SetPrice(Amounts.Of(price), CommonFunction.IsResourceEnough(hybridSetting.upgradeResourceType, price));
    }

    public void MainButtonAction() => mainButtonAction?.Invoke(this);

    public void InfoButtonAction() => infoButtonAction?.Invoke(this);
}
