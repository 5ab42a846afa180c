/*
 * Walks one guild member through the mine and the treasure house in a single long session. The
 * operator grants the hall, trophies and honor first, and relaunches separate those grants and the
 * joining from the play that relies on them. Three bricks are then dug, the treasure house is
 * emptied, and the mine is entered a second time to compare it with the first visit. The window's
 * CurrentState tells which page is open, and the panel and brick list kept from the first visit
 * serve as the reference for the second. The steps build on each other, so their order matters.
 */
using Umbervault.Engine;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Mine;
using Umbervault.Game.Guild.Treasure;
using Umbervault.Protocol.Messages.Player;
using StateID = Umbervault.Game.Guild.Controller.StateID;

namespace Umbervault.Journeys.Guild.Mine;

/// <summary>The guild mine and the treasure house against the local server.</summary>
public sealed class GuildMineJourneys
{
    [Fact]
    public void One_brick_of_each_level_is_dug_and_paid_for_and_the_treasure_house_opens_and_discards_boxes() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        // 1500 honor covers the 1000 that the level 2 brick costs and leaves 500.
        Assert.True(game.Operator.GrantAsync(me, Resource.ResourceType.HonorPoint, 1500).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        GuildJourneys.JoinByApplying(game, "torch");
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        // The guild's page opens from the guild hall; its mine button puts the mine in place of the page.
        var window = GuildJourneys.OpenGuildHall(game);
        game.Until(() => window.CurrentState == StateID.InfoMain && GuildJourneys.Showing<InfoMainView>(), "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.mineButton!.SceneObject).Until(() => window.CurrentState == StateID.Mine, "the mine");
        var mine = SceneObject.FindObjectOfType<GuildMinePanel>()!;
        // The panel can be found before its bricks are there, so the wait is on the list being
        // filled.
        game.Until(() => mine.mine!.mineItem.Count > 0, "the mine's bricks").Frames(30).Snap("mine");

        var owned = UserData.instance.userOwnedResources!;
        // Both balances are copied as numbers before digging, because the check after the loop
        // reads the same resources again.
        int honor = owned.honorPoint!.value, jewels = owned.jewels!.value;
        foreach (var level in new[] { 1, 2, 3 })
        {
            // A dug brick stays in the list but is inactive, hence the ActiveSelf filter; First
            // throws if no brick of the level is left.
            var brick = mine.mine!.mineItem.First(b => b.ActiveSelf && b.GetComponent<GuildMineItemView>()!.guildMineData!.mineralID == level);
            // A brick stands in the mine's world and not among the widgets, so its position goes
            // through the mine's camera to give the point to tap.
            var p = mine.mine.mainCamera!.WorldToScreenPoint(brick.Transform.Position);
            // The button to confirm with depends on the level: level 1 shows the dig caption,
            // level 2 its price of 1000 honor, level 3 its price of 5 jewels.
            var confirm = level == 1 ? Game.Data.Localization.Get(Text.GuildMineDig) : level == 2 ? "1000" : "5";
            game.TapAt(new Vector2(p.X, p.Y)).Until(() => FindLabel(confirm), "the dig box").Frames(10);
            if (level == 2) game.Snap("dig-box");
            game.Tap(confirm).Until(() => !brick.ActiveSelf, "the brick to go").Frames(10);
        }
        // Only levels 2 and 3 cost anything: 1500 honor becomes 500, and the jewels drop by 5.
        Assert.Equal((honor - 1000, jewels - 5), (owned.honorPoint.value, owned.jewels.value));
        Assert.Equal("3", mine.screen!.treasuryNumLabel!.Text);
        game.Snap("dug");

        // To the treasure house; its close leads to the guild's page.
        game.Until(() => mine.screen.treasuryViewBtn!.SceneObject.ActiveInHierarchy, "the treasure house button").Tap(mine.screen.treasuryViewBtn!.SceneObject)
            .Until(() => window.CurrentState == StateID.Treasury, "the treasure house");
        var house = SceneObject.FindObjectOfType<TreasureHouseController>()!;
        game.Until(() => house.houseView!.boxList.Count == TreasureHouseView.StartingBoxes, "the boxes").Frames(20);
        Assert.False(mine.mine!.SceneObject.ActiveSelf);
        var first = house.houseView!.boxList[0];
        game.Tap(first.OpenBtn!.SceneObject).Frames(5);
        Assert.True(first.ReceivedGo!.ActiveSelf);
        game.Tap(first.DelBtn!.SceneObject).Frames(5).Snap("treasure");
        // Discarding takes the box out of the list at once, so opening all afterwards covers one
        // box fewer than at the start.
        Assert.Equal(TreasureHouseView.StartingBoxes - 1, house.houseView.boxList.Count);
        game.Tap(house.houseView.OpenAllBtn!.SceneObject).Frames(5);
        Assert.All(house.houseView.boxList, b => Assert.True(b.ReceivedGo!.ActiveSelf));
        game.Tap(house.houseView.DelAllBtn!.SceneObject).Frames(5);
        Assert.True(house.houseView.BoxEmptyGo!.ActiveSelf);
        game.Tap(house.houseView.CloseBtn!.SceneObject).Until(() => window.CurrentState == StateID.InfoMain && GuildJourneys.Showing<InfoMainView>(), "the guild's page again");

        // The mine again, as it was left: the same bricks, the dug ones gone, without asking the server again.
        var bricks = mine.mine!.mineItem;
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.mineButton!.SceneObject).Until(() => window.CurrentState == StateID.Mine, "the mine again");
        var again = SceneObject.FindObjectOfType<GuildMinePanel>()!;
        Assert.Same(mine, again);
        Assert.True(again.mine!.SceneObject.ActiveSelf);
        Assert.Same(bricks, again.mine.mineItem);
        // One brick of each of the three levels was dug, and those three are still in the list,
        // inactive.
        Assert.Equal(3, bricks.Count(b => !b.ActiveSelf));

        // Its treasure house: the back key returns to the mine, then to the guild's page, then out.
        game.Until(() => again.screen!.treasuryViewBtn!.SceneObject.ActiveInHierarchy, "the treasure house button again").Tap(again.screen!.treasuryViewBtn!.SceneObject)
            .Until(() => window.CurrentState == StateID.Treasury, "the treasure house again");
        // The back key leads from the treasure house to the mine, while the close button used
        // earlier led to the guild's page.
        game.Back().Until(() => window.CurrentState == StateID.Mine && again.mine.SceneObject.ActiveSelf, "the mine from its treasure house");
        game.Back().Until(() => window.CurrentState == StateID.InfoMain && GuildJourneys.Showing<InfoMainView>(), "the guild's page from the mine");
        Assert.False(again.mine.SceneObject.ActiveSelf);
        // Leaving counts as done when the guild's controller is gone and the flow has left the
        // state for panels over the dungeon.
        game.Back().Until(() => GuildMainController.instance is null && Journey.FlowState != (int)Game.Flow.States.StateID.EditoringOtherPanelState, "the dungeon again");
        Assert.Null(GuildMineController.instance);
        Assert.True(MainGameView.instance!.editorView!.SceneObject.ActiveSelf);
    });

    /// <summary>
    /// Compares the whole key or the whole shown text, so "5" is not met by a label reading "15";
    /// hidden labels do not count.
    /// </summary>
    static bool FindLabel(string text) =>
        SceneObject.FindObjectsOfType<Engine.Widgets.Label>().Any(l => l.IsActiveAndEnabled && (l.Key == text || l.Text == text));
}
