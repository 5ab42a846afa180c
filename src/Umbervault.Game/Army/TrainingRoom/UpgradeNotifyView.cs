using System.Collections;
using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>
/// The notice that a troop kind or a demon has reached a new level, or that a summoned demon has hatched: its name,
/// the level and its model, which cheers shortly after the notice shows. The confirm button and the back key close it.
/// </summary>
public sealed class UpgradeNotifyView : Component
{
    public const string PrefabPath = "UI/TrainingRoom/Panel_UpgradeNotify_Role";
    public const string HybridTrigger = "Hoo", DevilTrigger = "LVUp 01";
    public const float TriggerDelay = 0.4f;

    /// <summary>The notice's widgets, from its template.</summary>
    [NonSerialized] public UIUpgradeNotify? uI;
    [NonSerialized] public Animator? roleAnimator;
    [NonSerialized] public string playAniName = HybridTrigger;
    [NonSerialized] public Action? comfireAction;

    /// <summary>Builds the model's template path.</summary>
    [NonSerialized] public readonly System.Text.StringBuilder pathStringBuilder = new();

    /// <summary>The pause between the notice showing and the model's cheer, made with the view.</summary>
    [NonSerialized] public ReusableWait? waitSecond;

    /// <summary>Takes the notice's widgets and arms the back key.</summary>
    protected override void OnCreate()
    {
        uI = GetComponent<UIUpgradeNotify>();
        waitSecond = new ReusableWait(TriggerDelay);
        uI?.confirmButton?.OnClick.Add(comfireBtnClick);
        BackButtonManager.Instance?.AddBackAction(comfireBtnClick);
    }

    protected override void OnDestroy()
    {
        uI?.confirmButton?.OnClick.Remove(comfireBtnClick);
        BackButtonManager.Instance?.RemoveActon(comfireBtnClick);
    }

    public void SetConfirmAction(Action action) => comfireAction = action;

    public void comfireBtnClick()
    {
        comfireAction?.Invoke();
        BackButtonManager.Instance?.RemoveActon(comfireBtnClick);
    }

    public void SetHybrid(UserUpgradingHybrid upgrade)
    {
        var tables = StaticTableData.instance;
        Fill(tables.GetHybridSetting(upgrade.hybridId)?.name ?? 0, upgrade.nextLevel, HybridTrigger);
        if (tables.GetHybridLevelSetting(upgrade.hybridId, upgrade.nextLevel)?.prefab is { } model) CreateGo(uI?.hybridTrans, model, uI?.hybridShowRange);
    }

    public void SetDevil(UserDevil demon)
    {
        var tables = StaticTableData.instance;
        Fill(tables.GetDevilSetting(demon.devilId)?.name ?? 0, demon.level, DevilTrigger);
        // A summon is the one way to the first level: the demon has hatched rather than levelled up.
        if (uI?.titleLabel is { } title) title.Key = demon.level <= 1 ? Text.DevilSummonDone : Text.NoticeLevelUp;
        if (tables.GetDevilLevelSetting(demon.devilId, demon.level)?.prefab is { } model) CreateGo(uI?.devilTrans ?? uI?.hybridTrans, model, null);
    }

    void Fill(long nameKey, int level, string trigger)
    {
        if (uI?.roleNameLabel is { } roleNameLabel) roleNameLabel.Text = Localization.Get(nameKey.ToString(CultureInfo.InvariantCulture));
        if (uI?.reachLevelLabel is { } reachLevelLabel) reachLevelLabel.Text = Localization.Get(Hatchery.DevilPanelView.LevelText) + level.ToString(CultureInfo.InvariantCulture);
        playAniName = trigger;
    }

    /// <summary>The model under the anchor; with a range given, the anchor is scaled so the figure is as tall as it.</summary>
    void CreateGo(Transform? anchor, string model, Widget? range)
    {
        // Both openers destroy the notice whole, its model with it, so the model is a plain copy outside the pool.
        if (anchor is null || ArmyModels.StandAt(ArmyModels.PathOf(model, pathStringBuilder), anchor, range, pooled: false) is not { } figure) return;
        roleAnimator = figure.GetComponentInChildren<Animator>(includeInactive: true);
        cheerPending = roleAnimator is not null;
        StartCheer();
    }

    // A routine runs only while its object is shown and stops when it is hidden: a notice made hidden, or hidden
    // before its model cheered, starts the wait again when it shows.
    [NonSerialized] bool cheerPending;

    protected override void OnEnable() => StartCheer();

    void StartCheer()
    {
        if (cheerPending && SceneObject.ActiveInHierarchy) StartRoutine(waitViewShow());
    }

    IEnumerator waitViewShow()
    {
        while (!SceneObject.ActiveInHierarchy) yield return null;
        // Counted from the moment the notice is seen, not from when the wait was made.
        yield return (waitSecond ??= new ReusableWait(TriggerDelay)).Restart();
        cheerPending = false;
        if (roleAnimator is { IsDestroyed: false } animator) animator.SetTrigger(playAniName);
    }
}
