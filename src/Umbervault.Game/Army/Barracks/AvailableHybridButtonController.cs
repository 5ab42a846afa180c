using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// One troop kind the player can train: its icon, army cost and the price of one unit, greyed without a price
/// while the kind is locked. A tap orders one unit, holding orders more; the info button opens its information.
/// </summary>
public sealed class AvailableHybridButtonController : Component
{
    [NonSerialized] public HybridSetting? hybridSetting;
    [NonSerialized] public UnlockedHybrid? unlockedHybrid;
    [NonSerialized] public HybridLevelSetting? levelSetting;
    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public StaticTableData staticTableData = StaticTableData.instance;
    [NonSerialized] public AchievementModel achModel = AchievementModel.Instance;
    [NonSerialized] public Action<AvailableHybridButtonController>? mainButtonAction, infoButtonAction;
    [NonSerialized] public AvailableHybridButtonView? availableHybridButtonView;
    public ScrollView? belongedScrollView;
    [NonSerialized] public bool unlocked;

    protected override void OnCreate() => availableHybridButtonView = View();

    AvailableHybridButtonView View() => GetComponent<AvailableHybridButtonView>() ?? SceneObject.AddComponent<AvailableHybridButtonView>();

    protected override void OnStart() => availableHybridButtonView?.SetScrollView(belongedScrollView);

    public void Initial(HybridSetting setting, Action<AvailableHybridButtonController>? mainAction, Action<AvailableHybridButtonController>? infoAction)
    {
        // A button set up under a hidden list is not created until the list shows; it is drawn all the same.
        availableHybridButtonView ??= View();
        hybridSetting = setting;
        mainButtonAction = mainAction;
        infoButtonAction = infoAction;
        unlockedHybrid = userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == setting.id);
        levelSetting = staticTableData.GetHybridLevelSetting(setting.id, unlockedHybrid?.level ?? 1);
        availableHybridButtonView?.SetHybrid(setting, unlocked, levelSetting);
        unlocked = achModel.GetUnlockedHybrids().Contains(setting.id);
        availableHybridButtonView?.SetGray(!unlocked);
        availableHybridButtonView?.SetPriceActive(unlocked);
        RefresPrice();
        availableHybridButtonView?.SetMainButtonAction(MainButtonAction);
        availableHybridButtonView?.SetInfoButtonAction(InfoButtonAction);
    }

    public void RefresPrice()
    {
        if (levelSetting is null || hybridSetting is null) return;
        int price = levelSetting.produceResource;
        availableHybridButtonView?.SetPrice(Amounts.Of(price), CommonFunction.IsResourceEnough(hybridSetting.produceResourceType, price));
    }

    public void MainButtonAction() => mainButtonAction?.Invoke(this);

    public void InfoButtonAction() => infoButtonAction?.Invoke(this);
}
