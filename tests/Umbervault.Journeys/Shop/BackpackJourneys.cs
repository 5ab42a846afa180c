using Umbervault.Game.Shop;
using Umbervault.Game.Shop.Backpack;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Shop;

/// <summary>Buying in the shop and using what was bought from the backpack, against the local server.</summary>
public sealed class BackpackJourneys
{
    const long GoldPouches = 610, GoldPouch = 11001;

    static int Held(long item) => UserData.instance.userBackPackData?.Find(p => p.itemId == item)?.amount ?? 0;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    static bool Red(Engine.Widgets.Label label) => label.Color.R > 0.8f && label.Color.G < 0.5f;

    [Fact]
    public void Gold_pouches_bought_in_the_shop_are_found_in_the_backpack_and_used_and_the_numbers_hold() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Room in the vault for three pouches and a half.
        Assert.True(game.Operator.GrantAsync(UserData.instance.userAccountInfo!.userID, Protocol.Messages.Player.Resource.ResourceType.Gold, -3500).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        game.Tap(StoreMainController.instance!.storeUI!.MainView!.buttonItem!.SceneObject).Frames(20);
        var card = SceneObject.FindObjectsOfType<StoreItemView>().First(v => v.itemData?.GetShopID == GoldPouches);
        // The pouches stand in the second row, their card's middle on the list's foot: the list is dragged up until
        // the card shows whole, as a player would before pressing it.
        var at = game.Where(card.SceneObject);
        game.Drag(at, at + new Vector2(0, 420)).Frames(30);
        game.Tap(card.buttonFront!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternCView>() is not null, "the price").Snap("buying");
        game.Tap(game.Part<MessageBox_PatternCView>().confirmButton!.SceneObject).Until(() => Held(GoldPouch) == 5, "the pouches in the backpack");
        Assert.Equal("1/3", card.buyCountLabel!.Text);
        // The closed price box leaves nothing behind: one press goes back to the categories.
        game.Back().Frames(10);
        Assert.True(StoreMainController.instance?.storeUI?.MainView?.IsActiveAndEnabled == true, "the back key returns to the categories");
        game.Back().Until(() => !Journey.Alive(StoreMainController.instance) && game.HomeReady, "the dungeon again").Frames(10);

        game.Tap(game.HomeButton("Bag")).Until(() => BackpackController.instance?.fsm?.currentState is NormalItemState, "the backpack");
        var view = BackpackController.instance!.view!;
        game.Tap(SceneObject.FindObjectsOfType<ItemView>().First(v => v.item?.itemId == GoldPouch).SceneObject).Frames(5)
            .Tap(view.AddButton!.SceneObject).Tap(view.AddButton.SceneObject).Frames(5);
        Assert.Equal("3", view.UseCountLabel!.Text);
        Assert.False(Red(view.UseCountLabel), "three pouches fit");
        int before = Gold;
        game.Tap(view.UseButton!.SceneObject).Until(() => Held(GoldPouch) == 2, "three pouches used").Settle().Frames(30).Snap("used");
        Assert.Null(SceneObject.FindObjectOfType<MessageBox_PatternBView>());
        Assert.True(Gold > before, "the gold rises");
        int gold = Gold;

        // One more pouch would overflow the vault: its amount is red, and the use asks first.
        game.Tap(SceneObject.FindObjectsOfType<ItemView>().First(v => v.item?.itemId == GoldPouch).SceneObject).Frames(5);
        Assert.True(Red(view.UseCountLabel), "an amount that overflows is red");
        game.Tap(view.UseButton.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is not null, "the question before overflowing").Frames(10).Snap("overflow");
        game.Tap(game.Part<MessageBox_PatternBView>().cancelButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is null, "the question to close").Frames(10);
        Assert.Equal((2, gold), (Held(GoldPouch), Gold));

        game.Skip(TimeSpan.FromSeconds(35)).Frames(30);
        Assert.Equal(gold, Gold);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(gold, Gold);
        game.Tap(game.HomeButton("Bag")).Until(() => BackpackController.instance?.fsm?.currentState is NormalItemState, "the backpack again");
        Assert.Equal(2, Held(GoldPouch));
    });
}
