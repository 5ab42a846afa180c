/*
 * Holds the technology screen's widgets and passes values on to them; it keeps no record of its
 * own. Owned amounts go through OwnedTweens, which gets a value label and slider pair for each
 * resource. The detail of a technology is drawn by the TechDetailView on detailPanelObj, and
 * leaving is only raised as an event for a listener to act on.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Tech;

/// <summary>The guild technology tree: two rows of technologies, what the player owns, and the detail of one.</summary>
public sealed class TechView : GuildPanel
{
    public int panelColCount = 4;
    public Grid? firstGrid, secondGrid;
    public SceneObject? itemPrefab, itemUpLeftPrefab, itemUpRightPrefab, itemLeftPrefab, itemRightPrefab;
    public TweenValue? owendGoldValue, owendStoneValue, owendSoulValue, owendHonorValue;
    public TweenSlider? ownedGoldSlider, ownedStoneSlider, ownedSoulSlider, ownedHonorSlider;
    public Button? backButton;
    public SceneObject? detailPanelObj;

    protected override void Hook() => On(backButton, OnClickBack);

    public void OnClickBack() => Raise(GuildEventArgs.Action.ReturnClick);

    public void UpdateView()
    {
        firstGrid?.Reposition();
        secondGrid?.Reposition();
    }

    /// <summary>
    /// Does nothing when the panel object or its TechDetailView is missing; data and table may be
    /// null and are passed on as they are.
    /// </summary>
    public void UpdateDetailPanel(bool isOpen, GuildTechData? data, GuildTechDataTable? table) =>
        detailPanelObj?.GetComponent<TechDetailView>()?.UpdateView(isOpen, data, table);

    public void SetOwnedGold(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendGoldValue, ownedGoldSlider, value, maxValue, isStart);
    public void SetOwnedStone(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendStoneValue, ownedStoneSlider, value, maxValue, isStart);
    public void SetOwnedSoul(int value, int maxValue, bool isStart) => OwnedTweens.SetOwned(owendSoulValue, ownedSoulSlider, value, maxValue, isStart);
    /// <summary>
    /// Honor takes no maximum, unlike the other three, so it has its own helper.
    /// </summary>
    public void SetOwnedHonor(int value, bool isStart) => OwnedTweens.SetOwnedHonor(owendHonorValue, ownedHonorSlider, value, isStart);
}
