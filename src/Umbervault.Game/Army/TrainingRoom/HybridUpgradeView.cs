using System.Globalization;
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>
/// The upgrade window of a troop kind: its name, the level before and after, the price and time, a row per value now
/// and after, and the next level's model on a stage.
/// </summary>
public sealed class HybridUpgradeView : Core.Components.BaseComponet
{
    public Label? labelTitle, labelCurrentLevel, labelNextLevel, labelRes, redLabelRes, labelTime;
    public Sprite? spriteRes;
    public Grid? gridLevelUp;
    public LevelUpItem? itemLevelUp;
    public Transform? transformHybrid;

    /// <summary>The stage's frame, the height the model is fitted to.</summary>
    public Widget? showRange;
    public Button? buttonClose, buttonUpgrade, buttonMove;
    [NonSerialized] public SceneObject? tempHybrid;

    /// <summary>Where the model's path is put together, kept from one opening to the next.</summary>
    [NonSerialized] public readonly StringBuilder loadPrefabPathStringBuilder = new();

    public void SetCloseEvent(Action action) => Bind(buttonClose, action);

    public void SetUpgradeEvent(Action action) => Bind(buttonUpgrade, action);

    public void SetMoveBtnEvent(Action action) => Bind(buttonMove, action);

    public void SetView(HybridSetting setting, HybridLevelSetting current, HybridLevelSetting next)
    {
        Set(labelTitle, Localization.Get(setting.name.ToString(CultureInfo.InvariantCulture)));
        Set(labelCurrentLevel, current.lv.ToString(CultureInfo.InvariantCulture));
        Set(labelNextLevel, next.lv.ToString(CultureInfo.InvariantCulture));
        Set(labelTime, CommonFunction.TimeToString(next.upgradeTime));
        if (spriteRes is not null) spriteRes.SpriteName = Constants.UISpriteName.GetResourceSpriteName(setting.upgradeResourceType);
        if (labelRes is not null && redLabelRes is not null)
        {
            CommonService.ResourceIsEnoughEvent(CommonFunction.IsResourceEnough(setting.upgradeResourceType, next.upgradeResource), labelRes, redLabelRes);
            labelRes.Text = redLabelRes.Text = Amounts.Of(next.upgradeResource);
        }
        foreach (var (icon, key, now, after) in TroopValues.Rows(setting, current, next)) CreateLevelupItem(icon, key, now, after);
        gridLevelUp?.Reposition();
        if (transformHybrid is null) return;
        tempHybrid = ArmyModels.StandAt(ArmyModels.PathOf(next.prefab, loadPrefabPathStringBuilder), transformHybrid, null);
        if (tempHybrid is not null && showRange is not null) ArmyModels.Fill(transformHybrid, showRange);
    }

    /// <summary>
    /// A value row, a pooled copy of the row template at the grid's origin; one whose current value reads as a whole
    /// number below 1 is left out.
    /// </summary>
    public void CreateLevelupItem(string icon, string nameKey, string current, string next)
    {
        if (DevilValues.IsNothing(current) || itemLevelUp is null || gridLevelUp is null) return;
        if (ResourceService.CreateSceneObjectByPool(itemLevelUp.SceneObject, gridLevelUp.Transform, scaleByDefault: false) is not { } row) return;
        var item = row.GetComponent<LevelUpItem>();
        item?.UpdateView(Localization.Get(nameKey), current, next);
        item?.UpdateIcon(icon);
        row.SetActive(true);
    }

    static void Bind(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.Clear();
        button.OnClick.Add(action);
    }

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
