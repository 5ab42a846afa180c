/*
 * Previews a summon or an upgrade and starts it from the cost button. SetBtnAction and
 * SetCloseAction supply the callbacks, and UpdateView records which of the two cases is open, then
 * derives levels, time, price and value rows from it. The same stored case later decides which
 * callback a paid start runs. Closing without a start goes through the leaving animation, while a
 * start hides the view at once.
 */
using System.Collections;
using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// What a summon or the next upgrade of a demon gives and costs: its model, the levels, the time, the price, a row
/// per value now and after, and both skills before and after. Its cost button checks the price, then starts.
/// </summary>
public sealed class HatcheryUpgradeUIView : HatcheryViewBase
{
    [NonSerialized] public DevilPanelData? devilPanelData;
    public Label? devilNameLabel, currentLevelLabel, nextLevelLabel, costLabel, redCostLabel, costTimeLabel;
    public Transform? devilTrans;
    public SceneObject? nextLvGo, nextLvIcon, itemView, infoSelectGo, infoUnSelectGo, skillSelectGo, skillUnSelectGo, infoViewGo, skillViewGo;
    public Button? closeButton, infoBtn, skillBtn, costButton, devilMoveBtn;
    public Grid? upgradeValueGrid;
    public HatcheryUpgradeSkillView? atkSkillView;
    public HatcheryBraveSkillView? braveSkillView;
    public Sprite? costIconSprite;
    public Widget? devilShowRange;
    /// <summary>The skill page's well, back at its top each time the view hides.</summary>
    public ScrollView? skillScrollView;
    /// <summary>The view's going on close: "Out", then hidden once it rests again.</summary>
    public Animator? panelAnimator;
    [NonSerialized] readonly WindowGoing going = new();
    [NonSerialized] public Action? CloseAction, upgradeAction, summonAction;
    [NonSerialized] public HatcheryEventArgs.Action openViewEvent;
    /// <summary>
    /// The value rows by icon name, made on first use and refilled afterwards. Icon names in
    /// DevilValues.Rows must therefore differ, or two values would share one row.
    /// </summary>
    [NonSerialized] public Hashtable infoHashTable = [];

    public bool isOpenUpgrade => openViewEvent == HatcheryEventArgs.Action.OpenUpgradeView;

    protected override void OnCreate()
    {
        closeButton?.OnClick.Add(Close);
        devilMoveBtn?.OnClick.Add(DevilClick);
        infoBtn?.OnClick.Add(() => ChangeViews(true));
        skillBtn?.OnClick.Add(() => ChangeViews(false));
    }

    // The buttons are the view's own: what it bound goes with it, the cost button's start included.
    protected override void OnDestroy()
    {
        // The tab handlers are lambdas with no kept reference, so the buttons are cleared whole.
        foreach (var button in new[] { closeButton, devilMoveBtn, infoBtn, skillBtn, costButton }) button?.OnClick.Clear();
    }

    public void ChangeViews(bool showInfo)
    {
        infoViewGo?.SetActive(showInfo);
        infoSelectGo?.SetActive(showInfo);
        skillUnSelectGo?.SetActive(showInfo);
        skillViewGo?.SetActive(!showInfo);
        skillSelectGo?.SetActive(!showInfo);
        infoUnSelectGo?.SetActive(!showInfo);
    }

    public void SetBtnAction(Action upgrade, Action summon)
    {
        upgradeAction = upgrade;
        summonAction = summon;
        if (costButton is null) return;
        // Cleared before binding, so repeated calls leave one handler and a click does not start
        // the work twice.
        costButton.OnClick.Clear();
        costButton.OnClick.Add(ClickUpgrade);
    }

    public void SetCloseAction(Action action) => CloseAction = action;

    /// <summary>
    /// Fills the view for a summon or an upgrade. With null data it changes nothing and does not
    /// call openFinish.
    /// </summary>
    public void UpdateView(DevilPanelData? data, Action? openFinish, HatcheryEventArgs.Action eventAction)
    {
        if (data is null) return;
        // Comes before the rest because isOpenUpgrade, and with it the level, time, price and
        // value choices below, reads this field.
        openViewEvent = eventAction;
        devilPanelData = data;
        ArmyModels.Clear(devilTrans);
        // The view shows with its model; one without a model shows at once.
        if (data.devilNextLevelSetting?.prefab is { } model) LoadDemoPrefab(model, devilTrans, devilShowRange);
        else Show(true);
        ChangeViews(true);
        HatcheryUpgradeSkillView.Set(devilNameLabel, data.GetName());
        HatcheryUpgradeSkillView.Set(currentLevelLabel, (data.devilLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
        HatcheryUpgradeSkillView.Set(nextLevelLabel, (data.devilNextLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
        nextLevelLabel?.SceneObject.SetActive(isOpenUpgrade);
        nextLvGo?.SetActive(isOpenUpgrade);
        nextLvIcon?.SetActive(isOpenUpgrade);
        // The time stands on the row of the level being reached: for an upgrade from 3 to 4 that
        // is row 4, for a summon the current row. A missing row gives zero time.
        var timed = isOpenUpgrade ? data.devilNextLevelSetting : data.devilLevelSetting;
        HatcheryUpgradeSkillView.Set(costTimeLabel, CommonFunction.TimeToString(timed?.upgradeTime ?? 0));
        var (type, price, enough) = Price(data);
        if (costIconSprite is not null) costIconSprite.SpriteName = Constants.UISpriteName.GetResourceSpriteName(type);
        if (costLabel is not null && redCostLabel is not null)
        {
            // Both labels get the same text, and the enough flag is then handed over with the
            // pair, so the amount reads the same whichever of them is visible.
            costLabel.Text = redCostLabel.Text = Amounts.Of(price);
            CommonService.ResourceIsEnoughEvent(enough, costLabel, redCostLabel);
        }
        SetValues(data);
        openFinish?.Invoke();
    }

    (ResourceType Type, int Price, bool Enough) Price(DevilPanelData data)
    {
        // A summon is priced by the demon's own setting, an upgrade by the next level's row. A
        // missing price counts as 0.
        if (!isOpenUpgrade) return (data.GetSummonResourceType, data.devilSetting?.SummonResourceValue ?? 0, data.summonResourceEnough());
        int price = data.devilNextLevelSetting?.upgradeResource ?? 0;
        return (data.GetUpgradeResourceType, price, data.upgradeResourceEnough(price));
    }

    void SetValues(DevilPanelData data)
    {
        // A summon has no earlier side, so before is null and the skill views get the current row
        // as the after side. An upgrade compares the current row with the next.
        var before = isOpenUpgrade ? data.devilLevelSetting : null;
        var after = isOpenUpgrade ? data.devilNextLevelSetting : data.devilLevelSetting;
        atkSkillView?.ShowView(before, after);
        braveSkillView?.ShowView(before, after);
        if (data.devilLevelSetting is not { } current || itemView is null || upgradeValueGrid is null) return;
        foreach (var (icon, title, value) in DevilValues.Rows)
        {
            if (infoHashTable[icon] is not HatcheryUpgradeItemView row)
            {
                var clone = PoolManager.Instance?.Create(itemView, true) ?? SceneObject.Instantiate(itemView);
                clone.Transform.SetParent(upgradeValueGrid.Transform, worldPositionStays: false);
                clone.Transform.LocalScale = Vector3.One;
                clone.Transform.LocalPosition = Vector3.Zero;
                // The item prefab must carry a HatcheryUpgradeItemView, since the row is used
                // without a null check.
                row = clone.GetComponent<HatcheryUpgradeItemView>()!;
                infoHashTable[icon] = row;
            }
            // Upgrading from 3 to 4 shows the value of row 3 and beside it that of row 4. A
            // summon, or a missing next row, passes null, which hides the second column.
            row.SetView(icon, title, value(current), isOpenUpgrade && data.devilNextLevelSetting is { } next ? value(next) : null);
            row.SceneObject.SetActive(true);
        }
        upgradeValueGrid.Reposition();
    }

    /// <summary>Jewels must be owned; other prices go through the gate that offers to buy a shortfall.</summary>
    public void ClickUpgrade()
    {
        if (devilPanelData is not { } data) return;
        // The price is worked out again at the click, and the enough flag is left out because the
        // checks below test what the player owns now.
        var (type, price, _) = Price(data);
        if (type == ResourceType.Jewel)
        {
            if (UserData.instance.userOwnedResources?.jewels?.IsEnough(price) == true) Start();
            else MessageShowService.NotEnoughJewelsAndShowShop(null);
            return;
        }
        // Start is handed over as a callback, so this method may return before the work has begun.
        CommonService.CheckResourceToDoEvent(type, price, Start, null);
    }

    /// <summary>
    /// The view is closed and hidden before the action runs, so whatever the action opens does not
    /// meet it. Hiding leaves openViewEvent alone, which is why isOpenUpgrade can still pick the
    /// callback.
    /// </summary>
    void Start()
    {
        CloseAction?.Invoke();
        Hide();
        (isOpenUpgrade ? upgradeAction : summonAction)?.Invoke();
    }

    /// <summary>
    /// Replaces the priced start: the click runs the given action and then hides the view, without
    /// the price check or CloseAction. A later SetBtnAction puts the priced start back.
    /// </summary>
    public void SetUpgradeBtnAction(Action action)
    {
        if (costButton is null) return;
        costButton.OnClick.Clear();
        costButton.OnClick.Add(() =>
        {
            action();
            Hide();
        });
    }

    public void HideCloseBtn()
    {
        // Clears the button's Enabled flag; its object stays active.
        if (closeButton is not null) closeButton.Enabled = false;
    }

    public Vector3 GetCostBtnPos() => costButton?.Transform.Position ?? Vector3.Zero;

    void Close()
    {
        // A click while the view is leaving is ignored, so CloseAction runs once per close. It
        // runs before the animation, and the view hides at once when Begin answers false.
        if (going.IsGoing) return;
        CloseAction?.Invoke();
        if (!going.Begin(panelAnimator)) Hide();
    }

    protected override void OnUpdate()
    {
        if (going.Step(panelAnimator)) Hide();
    }

    /// <summary>
    /// Stops a close still under way when the view is switched off, so OnUpdate does not carry it
    /// on after the next opening.
    /// </summary>
    protected override void OnDisable() => going.Stop();

    /// <summary>
    /// Resets the scroll position and the tab for the next opening and clears the model. The value
    /// rows stay in the grid, where SetValues refills them.
    /// </summary>
    void Hide()
    {
        skillScrollView?.ResetPosition();
        ChangeViews(true);
        Show(false);
        ArmyModels.Clear(devilTrans);
    }
}
