/*
 * Shows at most one of four bars and routes value updates to the bar that carries them. Selecting
 * a bar hides the others and then shows the chosen one, which also restarts its numbers from zero.
 * Jewel and honor updates count from the passed start to what the player owns; the caller never
 * passes the totals, since the bars read those themselves.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Shop.Store;
using static Umbervault.Protocol.Messages.Player.Resource;
using Action = Umbervault.Game.Shop.StoreEventArgs.Action;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop's four resource bars: A (jewels) for shields and workers, B (jewels and the three stores) for packs,
/// C (jewels and honor) for decorations and items, D (the stores) for the building pages; one shows at a time.
/// </summary>
public sealed class ResourceValueMainView : BaseComponet, IStoreResourceBars
{
    public ResourceInfoView? infoViewA, infoViewB, infoViewC, infoViewD;
    [NonSerialized] public ResourceInfoView?[] infoViews = [];

    protected override void OnCreate() => infoViews = [infoViewA, infoViewB, infoViewC, infoViewD];

    /// <summary>
    /// Until OnCreate has filled the array this builds one from the fields, so calls that arrive
    /// early still reach the bars.
    /// </summary>
    ResourceInfoView?[] Bars => infoViews.Length == 4 ? infoViews : [infoViewA, infoViewB, infoViewC, infoViewD];

    public void Hide()
    {
        foreach (var bar in Bars) bar?.IsShow(false);
    }

    public void SelectResourceViewShow(Action action)
    {
        // Other actions give -1, so the loop hides all four bars and none is shown.
        int shown = action switch
        {
            Action.ResourceBarA => 0,
            Action.ResourceBarB => 1,
            Action.ResourceBarC => 2,
            Action.ResourceBarD => 3,
            _ => -1,
        };
        var bars = Bars;
        for (int i = 0; i < bars.Length; i++) if (i != shown) bars[i]?.IsShow(false);
        if (shown >= 0) bars[shown]?.IsShow(true);
    }

    public void UpdateResValue(Action action, ResourceType resourceType, int resourceFrom, int from)
    {
        switch (action)
        {
            case Action.ResourceBarAUpdate:
                infoViewA?.UpdateJewelValue(from);
                break;
            case Action.ResourceBarBUpdate:
                infoViewB?.UpdateJewelValue(from);
                infoViewB?.UpdateOwenResources(resourceType, resourceFrom);
                break;
            case Action.ResourceBarCUpdate when resourceType == ResourceType.HonorPoint:
                infoViewC?.UpdateGuildValue(from);
                break;
            case Action.ResourceBarCUpdate when resourceType == ResourceType.Jewel:
                infoViewC?.UpdateJewelValue(from);
                break;
            case Action.ResourceBarCUpdate:
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ResourceBarC Type is Error : {0}", resourceType));
                break;
            case Action.ResourceBarAllUpdate:
                // Only the first active bar is refreshed; a start of 0 leaves its jewels as they
                // are and updates just gold, stones and souls.
                Bars.FirstOrDefault(bar => bar is not null && bar.SceneObject.ActiveSelf)?.UpdateResourceBar(from);
                break;
        }
    }
}
