using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Shop;
using Umbervault.Game.Shop.Store;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Shop;

/// <summary>
/// The shop's four resource bars at the right end of the list page's title line, one shown at a time: A jewels, B jewels and the three
/// stores, C jewels and honor, D the three stores.
/// </summary>
internal static class ShopBars
{
    // On the list page's title line, whose right end is free.
    static readonly Vector3 Place = new(StoreTemplates.WindowWidth / 2 - 40, StoreTemplates.WindowHeight / 2 - 80, 0);

    public static void Build(SceneObject info)
    {
        var bars = info.AddComponent<ResourceValueMainView>();
        bars.infoViewA = Bar(info, "BarA", stores: false, honor: false, jewels: true);
        bars.infoViewB = Bar(info, "BarB", stores: true, honor: false, jewels: true);
        bars.infoViewC = Bar(info, "BarC", stores: false, honor: true, jewels: true);
        bars.infoViewD = Bar(info, "BarD", stores: true, honor: false, jewels: false);
    }

    static ResourceInfoView Bar(SceneObject parent, string name, bool stores, bool honor, bool jewels)
    {
        var parts = new List<SceneObject>();
        Game.Shop.Store.ResourceValueView? coin = null, stone = null, soul = null;
        if (stores)
        {
            parts.Add(HudPieces.StoreBar(ResourceType.Gold, out Game.Shop.Store.ResourceValueView gold));
            parts.Add(HudPieces.StoreBar(ResourceType.Stone, out Game.Shop.Store.ResourceValueView stones));
            parts.Add(HudPieces.StoreBar(ResourceType.Soul, out Game.Shop.Store.ResourceValueView souls));
            (coin, stone, soul) = (gold, stones, souls);
        }
        Game.UI.Widgets.TweenValue? honorCount = null, jewelCount = null;
        if (honor) parts.Add(Counter(ResourceType.HonorPoint, out honorCount));
        if (jewels) parts.Add(Counter(ResourceType.Jewel, out jewelCount));
        var row = Row([.. parts]).Named(name).Gap(8);
        Make.Adopt(parent, row);
        row.GetComponent<Widget>()!.Pivot = UiPivot.Right;
        row.Transform.LocalPosition = Place;
        var view = row.AddComponent<ResourceInfoView>();
        view.resCoin = coin;
        view.resStone = stone;
        view.resSoul = soul;
        view.tweenGuild = honorCount;
        view.tweenJewel = jewelCount;
        row.SetActive(false);
        return view;
    }

    /// <summary>A currency's pill whose amount counts to a new value.</summary>
    internal static SceneObject Counter(ResourceType type, out Game.UI.Widgets.TweenValue? count)
    {
        var bar = ResourceBar(type).Named(type + "Bar");
        count = HudPieces.Count(bar.Transform.Find("Amount")!.SceneObject);
        return bar;
    }
}
