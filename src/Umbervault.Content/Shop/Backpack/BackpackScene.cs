using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop;
using Umbervault.Game.Shop.Backpack;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Shop.Backpack;

/// <summary>
/// The development scene "backpack": the backpack window over the shop's stretch of dungeon, holding what a player
/// a few days in would carry, with a gold box chosen. It shows the list as loaded; nothing is sent.
/// </summary>
public static class BackpackScene
{
    static readonly (long Item, int Amount)[] Carried =
    [
        (11001, 5), (11002, 1), (11011, 3), (11021, 2), (13001, 12), (13002, 4), (13003, 1), (17001, 2), (21001, 1), (19001, 1), (14001, 1),
    ];

    [SceneBuilder("backpack", Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        UserData.instance.SetUserBackPackData([.. Carried.Select(c => new Pack { itemId = c.Item, amount = c.Amount })]);
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        new SceneObject("Backpack Stand").AddComponent<BackpackStand>().Begin(ui.Transform);
    }
}
