/*
 * Follows one purchase from the shop's card through the jewel offer to the placing of the
 * building, reading the flow state to prove the order of the last two. The stones are taken away
 * and the game relaunched first, so that the Hatchery's price cannot be met. Jewels are noted
 * before the card is tapped and compared only at the very end. The look of the placing is checked
 * in between, while the building has not been carried anywhere.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.MessageBox;
using ResourceType = Umbervault.Protocol.Messages.Player.Resource.ResourceType;

namespace Umbervault.Journeys.Shop;

/// <summary>A building chosen in the shop that the player's stores cannot pay for: the jewels are offered first, then the placing starts.</summary>
public sealed class ShopBuildJourneys
{
    static int Jewels => UserData.instance.userOwnedResources!.jewels!.value;

    static int Stones => UserData.instance.userOwnedResources!.stones!.value;

    [Fact]
    public void A_building_the_stores_cannot_pay_for_offers_the_missing_stones_for_jewels_and_then_is_placed() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The stones have gone on other rooms.
        Assert.True(game.Operator.GrantAsync(UserData.instance.userAccountInfo!.userID, ResourceType.Stone, -12000).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Until(() => shop.BuildingView is { IsActiveAndEnabled: true }, "the buildings").Frames(20);
        var grid = shop.BuildingView!.grid!;
        // Grid children without a StoreBuildingView come back as null and are dropped by OfType;
        // First throws if the Hatchery has no card.
        var card = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>())
            .OfType<StoreBuildingView>().First(c => c.buildingData?.GetID() == BuildingUnitID.Hatchery);
        Assert.True(card.redResourceLabel!.SceneObject.ActiveInHierarchy, "the price the stores cannot pay is red");

        int jewels = Jewels;
        game.Tap(card.button!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternCView>() is not null, "the jewel offer").Frames(20).Snap("jewel-offer");
        // Read while the offer is still open, so a placing that had begun behind the box would
        // fail here.
        Assert.True(Journey.FlowState != (int)StateID.EditoringAddBuildState, "the offer comes before the placing");
        game.Tap(game.Part<MessageBox_PatternCView>().confirmButton!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.EditoringAddBuildState, "the placing").Frames(20).Snap("placing");
        Assert.False(Journey.Alive(StoreMainController.instance), "the shop has closed");
        // Not yet carried anywhere, the building offers only its Cancel; its OK comes with the first valid spot.
        var pair = MainGameModel.instance!.addBuildingObject!.GetComponent<BuildingView>()!.checkButton!;
        Assert.False(pair.buttonOk!.SceneObject.ActiveInHierarchy, "the OK button shows before the building is carried to a spot");
        Assert.True(pair.buttonCancel!.SceneObject.ActiveInHierarchy, "the Cancel button shows while the building is placed");
        // Both checks add to one list that is asserted once, so a fault from the first does not
        // hide those of the second.
        var faults = new List<string>();
        Looks.DungeonCheck.PlatesApart(faults, "placing");
        Looks.DungeonCheck.PlatesStayBesideTheDragged(faults, "placing");
        Looks.ScreenCheck.AssertNone(faults);
        // Awaited rather than asserted, so the placing may begin before the lower jewel count
        // arrives.
        game.Until(() => Jewels < jewels, "the jewels paid for the stones");
    });
}
