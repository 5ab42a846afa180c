/*
 * Shows one stage in a panel of the invasion window and turns its defend and sweep buttons into
 * notifications. ShowView stores the stage's row, fills the texts, rebuilds the challenger icons
 * from the stage's attack waves and grays the sweep button by the recorded stars. The panel starts
 * no battle and sends no request itself: Send hands the action and the stored row to its
 * listeners, and the window's controller, which subscribes when it is created, acts on them.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>A stage's information panel: its name, cost and the challengers that will come, by kind and level.</summary>
public sealed class ChallengerInvasionLevelInfoUIView : BaseComponet
{
    public const string CostText = "460090";

    [NonSerialized] public ChallengerInvasionUIController? controller;
    public Label? title;
    public Button? closeButton;
    public Grid? challengerAppearGrid;
    public ChallengerIcon? challengerItemTemplate;
    public ScrollView? challengerAppearScrollView;
    public Button? defensiveButton;
    public Button? wipeOutButton;
    public Label? spendAPLabel;
    public UIGrayView? wipeOutGrayView;
    [NonSerialized] public ChallengerInvasionLevelSetting? challengerInvasionLevelSetting;
    /// <summary>
    /// The icons made by the last ShowView, kept so that the next one can destroy them before it
    /// adds its own.
    /// </summary>
    [NonSerialized] public List<ChallengerIcon> challengerAppears = [];

    protected override void OnCreate()
    {
        controller = GetComponentInParent<ChallengerInvasionUIController>();
        wipeOutGrayView ??= wipeOutButton?.GetComponent<UIGrayView>();
        closeButton?.OnClick.Set(Hide);
        defensiveButton?.OnClick.Set(Defend);
        wipeOutButton?.OnClick.Set(WipeOut);
    }

    void Hide() => Show(false);

    void Defend() => Send(ChallengerInvasionEventArgs.Action.DefensiveLevel);

    void WipeOut() => Send(ChallengerInvasionEventArgs.Action.WipeOutLevel);

    void Send(ChallengerInvasionEventArgs.Action action)
    {
        // Before the first ShowView there is no row, and a click does nothing. The pair must stay
        // in this order, action then row, since the controller's OnNotification matches it by
        // position.
        if (challengerInvasionLevelSetting is { } row) Notify(ChallengerInvasionEventArgs.GetInstance([action, row]));
    }

    public void ShowView(ChallengerInvasionLevelSetting row)
    {
        challengerInvasionLevelSetting = row;
        Show(true);
        if (title is not null) title.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
        if (spendAPLabel is not null)
            spendAPLabel.Text = Localization.Get(CostText).Replace(ChallengerInvasionService.ActionPointKeyword, row.ap.ToString(CultureInfo.InvariantCulture));
        // A stage without attack rows gives an empty list, which still clears the icons of the
        // stage shown before.
        CreateChallengers(StaticTableData.instance.GetChallengerInvasionAttackSetting(row.challengerInvasionAttackID) ?? []);
        // WipeOutLevel in the controller tests the same star threshold before it sends the sweep,
        // so the two must stay in step.
        wipeOutGrayView?.SetGray(ChallengerInvasionService.GetChallengerInvasionEvaluation(row.id, row.stage) < ChallengerInvasionService.SweepStars);
    }

    /// <summary>Kinds and levels of the waves with how many of each, in the order they first come.</summary>
    public static List<(long Id, int Level, int Count)> Group(List<ChallengerInvasionAttackSetting> waves)
    {
        var groups = new List<(long Id, int Level, int Count)>();
        foreach (var wave in waves)
        {
            // Kind and level together make a group: waves (7, 3), (9, 3), (7, 3), (7, 4) give (7,
            // 3, 2), (9, 3, 1), (7, 4, 1). FindIndex answers -1 for a pair not met yet, which is
            // then appended with a count of one.
            int at = groups.FindIndex(g => g.Id == wave.challengerID && g.Level == wave.challengerLevel);
            if (at < 0) groups.Add((wave.challengerID, wave.challengerLevel, 1));
            else groups[at] = groups[at] with { Count = groups[at].Count + 1 };
        }
        return groups;
    }

    void CreateChallengers(List<ChallengerInvasionAttackSetting> waves)
    {
        // The old icons go before the template is checked, so a panel without a template ends up
        // empty and not with another stage's challengers.
        foreach (var icon in challengerAppears)
            if (icon is { IsDestroyed: false }) SceneObject.Destroy(icon.SceneObject);
        challengerAppears.Clear();
        if (challengerItemTemplate is null || challengerAppearGrid is null) return;
        foreach (var (id, level, count) in Group(waves))
        {
            var copy = UiTools.AddChild(challengerAppearGrid.SceneObject, challengerItemTemplate.SceneObject);
            var icon = copy.GetComponent<ChallengerIcon>()!;
            SetChallengerData(icon, id, level, count);
            copy.SetActive(true);
            challengerAppears.Add(icon);
        }
        challengerAppearGrid.Reposition();
        challengerAppearScrollView?.ResetPosition();
    }

    static void SetChallengerData(ChallengerIcon icon, long id, int level, int count)
    {
        // A kind and level without a table row gives an empty sprite name instead of failing.
        if (icon.portrait is not null) icon.portrait.SpriteName = StaticTableData.instance.GetHybridLevelSetting(id, level)?.iconName ?? "";
        if (icon.count is not null) icon.count.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        if (icon.lv is not null) icon.lv.Text = Localization.Get(LevelText).Replace(LevelKeyword, level.ToString(CultureInfo.InvariantCulture));
    }

    public const string LevelText = "460091";
    public const string LevelKeyword = "{LV}";
}
