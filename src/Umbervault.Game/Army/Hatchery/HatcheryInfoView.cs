/*
 * Presents one demon on two tabs, its values on one and its attack and brave skills on the other.
 * OpenView fills both tabs from the demon's current level row and then calls back, so the tab
 * buttons merely switch visibility and need no data. Value rows come from the object pool and stay
 * listed until the view hides or opens again. Closing runs the caller's action first, then the
 * leaving animation, which OnUpdate follows until the view can hide.
 */
using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using static Umbervault.Game.Army.Hatchery.HatcheryUpgradeSkillView;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>A demon's information: its model, name, level and description, its values now, and both its skills.</summary>
public sealed class HatcheryInfoView : HatcheryViewBase
{
    public Button? closeBtn, infoBtn, skillBtn, devilMoveBtn;
    public SceneObject? infoSelectGo, infoUnSelectGo, skillSelectGo, skillUnSelectGo, infoViewGo, skillViewGo;
    public Label? nameLabel, lvLabel, devilInfoLabel, atkNameLocalize, atkTimeLabel, atkInfoLabel, braveNameLocalize, bravEnergyLabel, braveInfoLabel;
    public Grid? infoGrid;
    public SceneObject? infoItemView;
    public Transform? devilTrans;
    public Sprite? braveIcon;
    public Widget? devilShowRange;
    /// <summary>The view's going on close: "Out", then hidden once it rests again.</summary>
    public Animator? panelAnimator;
    [NonSerialized] readonly WindowGoing going = new();
    [NonSerialized] public Action? CloseAction;

    /// <summary>
    /// The rows now standing in the grid. ClearRows works from this list, so a row put in the grid
    /// must be recorded here too.
    /// </summary>
    readonly List<SceneObject> rows = [];

    protected override void OnCreate()
    {
        // Each tab carries its own looks: the selected one first, the unselected one second.
        (infoSelectGo, infoUnSelectGo) = Looks(infoBtn, infoSelectGo, infoUnSelectGo);
        (skillSelectGo, skillUnSelectGo) = Looks(skillBtn, skillSelectGo, skillUnSelectGo);
        closeBtn?.OnClick.Add(Close);
        devilMoveBtn?.OnClick.Add(DevilClick);
        infoBtn?.OnClick.Add(() => ChangeViews(true));
        skillBtn?.OnClick.Add(() => ChangeViews(false));
    }

    protected override void OnDestroy()
    {
        // The tab handlers are lambdas with no kept reference, so they cannot be removed singly;
        // the buttons are cleared whole.
        foreach (var button in new[] { closeBtn, devilMoveBtn, infoBtn, skillBtn }) button?.OnClick.Clear();
    }

    /// <summary>
    /// A tab with two or more children supplies its first two as the looks; a missing tab, or one
    /// with fewer children, keeps the objects already assigned.
    /// </summary>
    static (SceneObject?, SceneObject?) Looks(Button? tab, SceneObject? selected, SceneObject? unselected) =>
        tab is { Transform.ChildCount: >= 2 } ? (tab.Transform.GetChild(0).SceneObject, tab.Transform.GetChild(1).SceneObject) : (selected, unselected);

    public void SetCloseAction(Action action) => CloseAction = action;

    public void ChangeViews(bool showInfo)
    {
        infoViewGo?.SetActive(showInfo);
        infoSelectGo?.SetActive(showInfo);
        skillUnSelectGo?.SetActive(showInfo);
        skillViewGo?.SetActive(!showInfo);
        skillSelectGo?.SetActive(!showInfo);
        infoUnSelectGo?.SetActive(!showInfo);
    }

    /// <summary>
    /// Fills the view from the demon's current level row. Without that row it returns before
    /// touching anything: the old content stays and openFinish does not run.
    /// </summary>
    public void OpenView(DevilPanelData? data, Action? openFinish)
    {
        if (data?.devilLevelSetting is not { } row) return;
        DestroyModels(devilTrans);
        // The view shows with its model.
        LoadDemoPrefab(row.prefab, devilTrans, devilShowRange);
        ChangeViews(true);
        Set(nameLabel, data.GetName());
        Set(devilInfoLabel, data.GetDescription());
        Set(lvLabel, row.lv.ToString(CultureInfo.InvariantCulture));
        // The previous demon's rows must go first, or reopening would add a second set to the same
        // grid.
        ClearRows();
        if (infoItemView is not null && infoGrid is not null)
            foreach (var (icon, title, value) in DevilValues.Rows)
            {
                string text = value(row);
                // A value the demon lacks gets no row, so the number of rows can differ between
                // demons.
                if (DevilValues.IsNothing(text)) continue;
                var clone = PoolManager.Instance?.Create(infoItemView, true) ?? SceneObject.Instantiate(infoItemView);
                clone.Transform.SetParent(infoGrid.Transform, worldPositionStays: false);
                clone.Transform.LocalScale = Vector3.One;
                clone.Transform.LocalPosition = Vector3.Zero;
                clone.SetActive(true);
                Raise(clone);
                clone.GetComponent<HatcheryInfoItemView>()?.SetView(icon, title, text);
                rows.Add(clone);
            }
        infoGrid?.Reposition();
        var manager = DevilInfoManager.Instance;
        if (manager.GetSkillSetting(row.skill2ID) is { } attack)
        {
            Set(atkNameLocalize, Localization.Get(Key(attack.name)));
            Set(atkTimeLabel, Seconds(attack.cd));
            Set(atkInfoLabel, manager.GetSkillInfoStr(Key(attack.description), row.skill2ID, row.skill2LV));
        }
        // The icon's name is built from the model's prefab, not from the skill, so it is set even
        // when no brave skill is found.
        if (braveIcon is not null) braveIcon.SpriteName = ArmyModels.Family(row.prefab) + HatcheryBraveSkillView.IconSuffix;
        if (manager.GetSkillSetting(row.skill4ID) is { } brave)
        {
            Set(braveNameLocalize, Localization.Get(Key(brave.name)));
            Set(bravEnergyLabel, brave.energy.ToString(CultureInfo.InvariantCulture));
            Set(braveInfoLabel, manager.GetSkillInfoStr(Key(brave.description), row.skill4ID, row.skill4LV));
        }
        openFinish?.Invoke();
    }

    /// <summary>A row drawn above the frame it stands on.</summary>
    static void Raise(SceneObject row)
    {
        foreach (var widget in row.GetComponentsInChildren<Engine.Widgets.Widget>(includeInactive: true)) widget.Depth += 5;
    }

    void ClearRows()
    {
        for (int i = rows.Count - 1; i >= 0; i--) PoolManager.Instance?.Delete(rows[i]);
        rows.Clear();
    }

    void Close()
    {
        // A click while the view is already leaving is ignored, so CloseAction runs once per
        // close. When Begin answers false there is no animation to wait for, and the view hides at
        // once.
        if (going.IsGoing) return;
        CloseAction?.Invoke();
        if (!going.Begin(panelAnimator)) Hide();
    }

    protected override void OnUpdate()
    {
        if (going.Step(panelAnimator)) Hide();
    }

    protected override void OnDisable() => going.Stop();

    /// <summary>
    /// Ends a close, at once or after the animation, and selects the info tab again for the next
    /// opening.
    /// </summary>
    void Hide()
    {
        DestroyModels(devilTrans);
        ClearRows();
        Show(false);
        ChangeViews(true);
    }
}
