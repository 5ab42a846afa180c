/*
 * Shows one troop at a time in a panel with two pages, switched by a pair of toggles. ShowView is
 * the entry: it looks up the troop's table rows and the player's unlocked state into fields, and
 * the fill methods then read those fields to build the model, labels, value rows and sections, so
 * the lookups have to come first. The panel is shown last, once its content is in place. The tab
 * buttons only set the toggles; SetTabView turns the toggles' state into visible pages.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>
/// The panel of the troop information window: the troop's model, name, level and description, a page of its values
/// and a page of its strengths and weaknesses against buildings, one tab each.
/// </summary>
public sealed partial class HybridInfoView : BaseComponet
{
    public Label? nameLabel, descriptionLabel, levelLabel;
    public Transform? modelTransform;
    public Button? tabInfoBtn, tabProsnconsBtn;
    public Toggle? infoTog, prosnconsTog;
    public Button? closeBtn;
    public SceneObject? infoView, prosnconsView;
    public Grid? infoGrid;
    public SceneObject? prosnconsGrid;
    public SceneObject? infoItemView, prosnconsItemView;
    public SceneObject? infoDragger, prosnconsDragger;
    public Widget? showRange;
    public Button? hybridMoveBtn;

    [NonSerialized] public HybridLevelSetting? hybridLevelSetting;
    [NonSerialized] public HybridSetting? hybridSetting;
    [NonSerialized] public UnlockedHybrid? unlockedState;
    [NonSerialized] public SkillLevelSetting? skill1;
    [NonSerialized] public string loadModelPath = "";
    [NonSerialized] public List<List<UnitAdditionSetting>> prosnconsList = [];
    [NonSerialized] public readonly string[] prosnconsTitles = HybridProsncons.Titles;

    protected override void OnCreate()
    {
        tabInfoBtn?.OnClick.Add(infoTogValue);
        tabProsnconsBtn?.OnClick.Add(behaviorTogValue);
    }

    /// <summary>
    /// Applies the values the toggles start with, so the pages agree with them before the first
    /// tap.
    /// </summary>
    protected override void OnStart() => SetTabView();

    /// <summary>
    /// Removes the same two methods that OnCreate added; a handler added there needs its
    /// counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        tabInfoBtn?.OnClick.Remove(infoTogValue);
        tabProsnconsBtn?.OnClick.Remove(behaviorTogValue);
    }

    public void SetCloseEvent(Action callback) => closeBtn?.OnClick.Set(callback);

    public void SetMoveBtnClick(Action callback) => hybridMoveBtn?.OnClick.Set(callback);

    public void infoTogValue()
    {
        infoTog?.Set(true);
        prosnconsTog?.Set(false);
        SetTabView();
    }

    public void behaviorTogValue()
    {
        infoTog?.Set(false);
        prosnconsTog?.Set(true);
        SetTabView();
    }

    /// <summary>
    /// Reads the toggles rather than taking a page as argument, so both must be set before the
    /// call. A missing toggle counts as off and hides its page and dragger.
    /// </summary>
    public void SetTabView()
    {
        bool info = infoTog?.Value ?? false, prosncons = prosnconsTog?.Value ?? false;
        infoView?.SetActive(info);
        infoDragger?.SetActive(info);
        prosnconsView?.SetActive(prosncons);
        prosnconsDragger?.SetActive(prosncons);
    }

    public void ShowView(long hybridID)
    {
        var tables = StaticTableData.instance;
        hybridSetting = tables.GetHybridSetting(hybridID);
        unlockedState = UserData.instance.userHybridData?.unlockedHybrids?.Find(h => h.hybridId == hybridID);
        // A troop the player has not unlocked has no state to read, so it is shown with its level
        // 1 values.
        int level = unlockedState?.level ?? 1;
        hybridLevelSetting = tables.GetHybridLevelSetting(hybridID, level);
        // Without both rows the call ends before the model, labels and Show, though the lookup
        // fields above already belong to the new troop.
        if (hybridSetting is null || hybridLevelSetting is null) return;
        // FillValues takes the damage and heal rows from this skill, so it is looked up before the
        // page is filled.
        skill1 = tables.GetSkillLevelSetting(hybridLevelSetting.skill1ID, hybridLevelSetting.skill1LV);
        LoadModel(hybridLevelSetting.prefab);
        Set(nameLabel, Localization.Get(Key(hybridSetting.name)));
        Set(descriptionLabel, Localization.Get(Key(hybridSetting.description)));
        Set(levelLabel, level.ToString(CultureInfo.InvariantCulture));
        FillValues();
        FillProsncons(hybridID, hybridLevelSetting.lv);
        Show(true);
    }

    void LoadModel(string model)
    {
        loadModelPath = ArmyModels.PathOf(model);
        if (modelTransform is not null) ArmyModels.Stand(model, modelTransform, showRange);
    }

    void FillProsncons(long troop, int level)
    {
        prosnconsList.AddRange(HybridProsncons.Split(StaticTableData.instance.GetUnitAdditionSettingList() ?? [], troop, level));
        if (prosnconsItemView is null || prosnconsGrid is null) return;
        // The summed height of the sections placed so far. Sections hang downward, so it is
        // negated for the position: heights of 190 and 110 put the second section at y -190 and
        // the third at -300.
        float top = 0;
        for (int i = 0; i < HybridProsncons.Titles.Length; i++)
        {
            var section = PoolManager.Instance?.Create(prosnconsItemView, true) ?? SceneObject.Instantiate(prosnconsItemView);
            section.Transform.SetParent(prosnconsGrid.Transform, worldPositionStays: false);
            section.Transform.LocalScale = Vector3.One;
            section.Transform.LocalPosition = new Vector3(0, -top, 0);
            section.SetActive(true);
            // A section without this component adds nothing to the running height, so the next one
            // is placed at the same y.
            if (section.GetComponent<HybridProsnconsView>() is not { } view) continue;
            // Filling comes before the height is read, because AddUnitValue is what computes it.
            view.AddUnitValue(prosnconsTitles[i], prosnconsList[i], troop);
            top += view.GetContentHeight();
        }
    }

    static string Key(long key) => key.ToString(CultureInfo.InvariantCulture);

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
