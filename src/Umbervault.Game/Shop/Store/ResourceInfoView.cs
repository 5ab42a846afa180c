using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop.Store;

/// <summary>
/// A shop resource bar: gold, stones and souls against their stores and jewels and honor as counting numbers,
/// whichever of them its template carries, always read from what the player owns.
/// </summary>
public sealed class ResourceInfoView : BaseComponet
{
    // Each is there only when the bar carries that value.
    public ResourceValueView? resCoin { get; set; }
    public ResourceValueView? resStone { get; set; }
    public ResourceValueView? resSoul { get; set; }
    public TweenValue? tweenGuild { get; set; }
    public TweenValue? tweenJewel { get; set; }

    static UserOwnedResourcesData? Owned => UserData.instance.userOwnedResources;

    /// <summary>Every value counts up from zero.</summary>
    public void RunValue()
    {
        UpdateJewelValue(0);
        UpdateGuildValue(0);
        foreach (var (view, kind) in Values())
        {
            if (view is null || Owned?.GetResource(kind) is not { } store) continue;
            view.UpdateValue(store.value, store.maxValue);
            view.PlayNumberFrom(0);
        }
    }

    (ResourceValueView? view, ResourceType kind)[] Values() =>
        [(resCoin, ResourceType.Gold), (resStone, ResourceType.Stone), (resSoul, ResourceType.Soul)];

    public void UpdateJewelValue(int from)
    {
        if (tweenJewel is not null) HudTweens.Run(tweenJewel, from, Owned?.jewels?.value ?? 0);
    }

    public void UpdateGuildValue(int from)
    {
        if (tweenGuild is not null) HudTweens.Run(tweenGuild, from, Owned?.honorPoint?.value ?? 0);
    }

    public void UpdateOwenResources(ResourceType resourceType, int from)
    {
        var view = resourceType switch
        {
            ResourceType.Gold => resCoin,
            ResourceType.Stone => resStone,
            ResourceType.Soul => resSoul,
            _ => null,
        };
        if (view is not null && Owned?.GetResource(resourceType) is { } store) view.UpdateValue(store.value, store.maxValue);
    }

    /// <summary>Gold, stones and souls to what is owned; the jewels too unless <paramref name="jewelFrom"/> is 0.</summary>
    public void UpdateResourceBar(int jewelFrom)
    {
        foreach (var (view, kind) in Values())
            if (view is not null && Owned?.GetResource(kind) is { } store) view.UpdateValue(store.value, store.maxValue);
        if (jewelFrom != 0) UpdateJewelValue(jewelFrom);
    }

    public void IsShow(bool isShow)
    {
        Show(isShow);
        if (isShow) RunValue();
    }
}
