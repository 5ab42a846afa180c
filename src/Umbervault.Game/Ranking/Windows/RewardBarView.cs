using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>One bar of the crown reward list: the places it covers and the jewels they earn.</summary>
public sealed class RewardBarView : Component
{
    public const long JewelItemId = 18001;
    public const string RangeFormat = "{0}~{1}";

    [NonSerialized] public UIRewardBar? uI;
    [NonSerialized] readonly List<(ItemView Icon, int Lift)> lifted = [];

    protected override void OnCreate() => uI ??= GetComponent<UIRewardBar>();

    /// <summary>A group of places with one reward: its lowest and highest place, and the jewels as one item.</summary>
    public void SetSetting(List<GuildCrownRankingRewardSetting> group)
    {
        if (group.Count == 0) return;
        if (group.Count == 1) SetSetting(group[0]);
        else SetRankLabel(group.Min(row => row.ranking), group.Max(row => row.ranking));
        SetRewards([new Pack { itemId = JewelItemId, amount = group[0].jewels }]);
    }

    public void SetSetting(GuildCrownRankingRewardSetting row) => SetRankLabel(row.ranking);

    public void SetRankLabel(long rank) => SetLabel(rank.ToString(CultureInfo.InvariantCulture));

    public void SetRankLabel(long min, long max) => SetLabel(string.Format(CultureInfo.InvariantCulture, RangeFormat, min, max));

    void SetLabel(string text)
    {
        uI ??= GetComponent<UIRewardBar>();
        if (uI?.rankLabel is { } label) label.Text = text;
    }

    public void SetRewards(List<Pack> packs)
    {
        uI ??= GetComponent<UIRewardBar>();
        if (uI?.rewardGrid is not { } grid) return;
        // A pooled icon comes at its own low depths: it is lifted above the bar's card, and lowered again on return.
        int depth = UiTools.CalculateNextDepth(SceneObject);
        foreach (var pack in packs)
        {
            if (ItemService.GetSmallItemView() is not { } icon) continue;
            icon.SetItem(pack);
            icon.SetParent(grid.Transform);
            int lift = depth - UiTools.CalculateLowestDepth(icon.SceneObject);
            UiTools.AdjustDepth(icon.SceneObject, lift);
            lifted.Add((icon, lift));
            icon.SceneObject.SetActive(true);
        }
        grid.Reposition();
    }

    protected override void OnDestroy()
    {
        foreach (var (icon, lift) in lifted)
            if (EngineObject.IsAlive(icon)) UiTools.AdjustDepth(icon.SceneObject, -lift);
        lifted.Clear();
        if (uI?.rewardGrid is not { } grid) return;
        foreach (var icon in grid.SceneObject.GetComponentsInChildren<ItemView>(includeInactive: true)) ItemService.ReturnItemView(icon);
    }
}
