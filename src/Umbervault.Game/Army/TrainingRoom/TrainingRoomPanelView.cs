/*
 * Builds the list of troop rows from one hidden template and draws the banner, buttons and owned
 * amounts on the widgets of UITrainingRoomPanel. OnCreate prepares the template, which
 * SetHybridList needs; that method copies it once per setting and files the rows in buttonDict,
 * through which later refreshes and lookups go. The controller supplies the click actions and
 * calls SetBanner when an upgrade starts or ends.
 */
using System.Globalization;
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using Row = Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel.HybridButtonController;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>Draws the training room: a row per troop kind, the banner with the running upgrade and its model, or the narrator when none runs.</summary>
public sealed class TrainingRoomPanelView : Component
{
    public const string RowPrefabPath = "UI/TrainingRoom/HybridTrainingListPrefab";

    [NonSerialized] public UITrainingRoomPanel? uITrainingRoomPanel;
    [NonSerialized] public Action<Row>? hybridButtonMainAction, hybridButtonInfoAction;
    /// <summary>
    /// The rows now in the grid by troop id, filled anew with each list.
    /// </summary>
    [NonSerialized] public Dictionary<long, Row> buttonDict = [];
    [NonSerialized] public Row? trainingHybridButtonCache;

    /// <summary>One buffer, kept with the view, puts the banner model's path together for every upgrade shown.</summary>
    [NonSerialized] public readonly StringBuilder pathStringBuilder = new();

    /// <summary>
    /// Looked up on first use and then kept; while it is not found, each access tries again.
    /// </summary>
    UITrainingRoomPanel? UI => uITrainingRoomPanel ??= GetComponent<UITrainingRoomPanel>();

    // One hidden row, loaded once, is the pattern every row of the list is copied from; it goes with the view.
    protected override void OnCreate()
    {
        if (TemplateAssets.Load(RowPrefabPath) is not { } source) return;
        var copy = SceneObject.Instantiate(source);
        // Hidden so the pattern itself is not seen as a row; TemplateCopies.Place switches each
        // copy on.
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, worldPositionStays: false);
        trainingHybridButtonCache = copy.GetComponent<Row>() ?? copy.AddComponent<Row>();
        trainingHybridButtonCache.belongedScrollView = UI?.hybridScrollView;
    }

    protected override void OnDestroy()
    {
        // The template is a child of this view and may already be gone with it, hence the check.
        if (trainingHybridButtonCache is { IsDestroyed: false } template) SceneObject.Destroy(template.SceneObject);
    }

    public void SetHybridList(List<HybridSetting> settings)
    {
        if (UI?.hybridGrid is not { } grid || trainingHybridButtonCache is not { } template) return;
        buttonDict.Clear();
        // Runs from the last child down because DestroyImmediate shortens the list at once: with
        // three children, removing index 0 first would move the second to 0 and the loop would
        // miss it. Removing at once also keeps old rows out of the Reposition below.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
        foreach (var setting in settings)
        {
            var row = TemplateCopies.Place(template, grid.Transform);
            // Has to be set before the row's OnStart, which passes it to the row's view.
            row.belongedScrollView = UI.hybridScrollView;
            row.mainButtonAction = hybridButtonMainAction;
            row.infoButtonAction = hybridButtonInfoAction;
            row.Initial(setting);
            // If an id came twice, both rows would stand in the grid but only the later one would
            // be found here.
            buttonDict[setting.id] = row;
        }
        grid.Reposition();
    }

    public void RefreshPriceColor()
    {
        foreach (var row in buttonDict.Values) row.RefreshPriceLabelColor();
    }

    /// <summary>
    /// Null for a troop that is not listed, so the caller has to check.
    /// </summary>
    public Row? GetButton(long id) => buttonDict.GetValueOrDefault(id);

    public void SetBanner(UserUpgradingHybrid? upgrade)
    {
        if (UI is not { } ui) return;
        // Banner and narrator take turns: exactly one of them is switched on, depending on whether
        // there is an upgrade.
        ui.bannerParent?.SetActive(upgrade is not null);
        ui.narratorParent?.SetActive(upgrade is null);
        // Cleared before the early return, so the old figure goes even when no new one follows.
        ArmyModels.Clear(ui.hybridModelTransform);
        if (upgrade is not { hybridId: not 0 }) return;
        var tables = StaticTableData.instance;
        Set(ui.nameLabel, Localization.Get((tables.GetHybridSetting(upgrade.hybridId)?.name ?? 0).ToString(CultureInfo.InvariantCulture)));
        // An upgrade to level 5 reads as from 4 to 5, since a record holds only the level it leads
        // to.
        Set(ui.fromLevelLabel, (upgrade.nextLevel - 1).ToString(CultureInfo.InvariantCulture));
        Set(ui.toLevelLabel, upgrade.nextLevel.ToString(CultureInfo.InvariantCulture));
        // The figure fills its stage, as tall as the troop's other pictures show it.
        if (tables.GetHybridLevelSetting(upgrade.hybridId, upgrade.nextLevel)?.prefab is { } model && ui.hybridModelTransform is { } holder
            && ArmyModels.StandAt(ArmyModels.PathOf(model, pathStringBuilder), holder, null) is not null && ui.hybridShowRange is { } range)
            ArmyModels.Fill(holder, range);
    }

    public void SetBannerTime(string text) => Set(UI?.remainTimeLabel, text);

    public void SetHybridButtonMainAction(Action<Row> action)
    {
        hybridButtonMainAction = action;
        // Rows already made are changed here; later ones take the action from the field.
        foreach (var row in buttonDict.Values) row.mainButtonAction = action;
    }

    public void SetHybridButtonInfoAction(Action<Row> action)
    {
        hybridButtonInfoAction = action;
        foreach (var row in buttonDict.Values) row.infoButtonAction = action;
    }

    public void SetCloseaction(Action? action) => Bind(UI?.closeButton, action);

    public void SetSpeedUpButtonAction(Action? action) => Bind(UI?.speedUpButton, action);

    public void SetInstantButtonAction(Action? action) => Bind(UI?.instantButton, action);

    public void SetSpeedUpButtonGrayView(bool gray)
    {
        if (gray) UI?.speedUpButtonGrayView?.ChangeToGray(); else UI?.speedUpButtonGrayView?.ChangeToNormal();
    }

    /// <summary>Gold counts and its bar fills from where the last change was heading to the new amount.</summary>
    public void SetOwnedGold(int value, int max)
    {
        OwnedTween.Count(UI?.ownedGoldTweenValue, value);
        OwnedTween.Fill(UI?.ownedGoldTweenSlider, value, max);
    }

    public void SetOwnedSoul(int value, int max)
    {
        OwnedTween.Count(UI?.ownedSoulTweenValue, value);
        OwnedTween.Fill(UI?.ownedSoulTweenSlider, value, max);
    }

    /// <summary>
    /// Jewels come without a maximum, so there is a count but no bar to fill.
    /// </summary>
    public void SetOwnedJewel(int value) => OwnedTween.Count(UI?.ownedJewelTweenValue, value);

    static void Bind(Engine.Widgets.Button? button, Action? action)
    {
        if (button is null) return;
        // Clearing first lets a new action replace the old one; a null action leaves the button
        // without any.
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }

    static void Set(Engine.Widgets.Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
