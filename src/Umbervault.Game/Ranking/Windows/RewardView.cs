using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>
/// The guild crown reward list: one bar per reward, places earning the same jewels merged into one bar, the
/// richest first; with an explanation panel.
/// </summary>
public sealed class RewardView : Component
{
    [NonSerialized] public UIReward? uI;
    [NonSerialized] bool settling;
    [NonSerialized] (float View, float Bars) settled;
    [NonSerialized] int settleFrames;

    protected override void OnCreate() => uI ??= GetComponent<UIReward>();

    protected override void OnStart() => SetRewards(StaticTableData.instance.GetGuildCrownRankingRewardSettingList() ?? []);

    /// <summary>The groups of equal rewards, richest first; the first three have their own bars, the rest the fourth.</summary>
    public static List<List<GuildCrownRankingRewardSetting>> Groups(List<GuildCrownRankingRewardSetting> rows) =>
        [.. rows.GroupBy(row => row.jewels).OrderByDescending(group => group.Key).Select(group => group.ToList())];

    public void SetRewards(List<GuildCrownRankingRewardSetting> rows)
    {
        if (uI is not { barGrid: { } grid } ui || ui.barTemplate.Length == 0) return;
        var groups = Groups(rows);
        // Every bar draws above what the list already holds (its empty note, its backing).
        int depth = UiTools.CalculateNextDepth(grid.SceneObject);
        for (int i = 0; i < groups.Count; i++)
        {
            var template = ui.barTemplate[Math.Min(i, Math.Min(3, ui.barTemplate.Length - 1))];
            var copy = UiTools.AddChild(grid.SceneObject, template.SceneObject);
            copy.SetActive(true);
            var bar = copy.GetComponent<RewardBarView>() ?? copy.AddComponent<RewardBarView>();
            bar.SetSetting(groups[i]);
            UiTools.AdjustDepth(copy, depth - UiTools.CalculateLowestDepth(copy));
        }
        grid.Reposition();
        ui.barScrollView?.ResetPosition();
        (settling, settled, settleFrames) = (true, default, 0);
    }

    // The window and its list settle their sizes over the first frames after opening: the start is taken again
    // while the view or the bars' extent still change, so the list opens on its first bar.
    protected override void OnUpdate()
    {
        if (!settling || uI?.barScrollView is not { Panel: { } panel } scroll) return;
        var size = (panel.FinalClipRegion.W, scroll.Bounds.Size.Y);
        if (size == settled || ++settleFrames > 60) settling = false;
        else scroll.ResetPosition();
        settled = size;
    }

    public void SetCloseAction(Action? action) => Bind(uI?.closeButton, action);

    public void SetInstructionActoin(Action? action) => Bind(uI?.instructionButton, action);

    public void SetInstructionCloseActoin(Action? action) => Bind(uI?.instructionCloseButton, action);

    static void Bind(Button? button, Action? action)
    {
        if (button is null) return;
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }

    public void OpenInstruction()
    {
        uI?.instructionTransform?.SceneObject.SetActive(true);
        BackButtonManager.Instance?.AddBackAction(CloseInstruction);
    }

    public void CloseInstruction()
    {
        uI?.instructionTransform?.SceneObject.SetActive(false);
        BackButtonManager.Instance?.RemoveActon(CloseInstruction);
    }
}
