/*
 * Checks the two ways to shorten a running upgrade: paying jewels for the rest, and using an item
 * that moves the end time. Working prepares an upgrading room, starts the flow and selects the
 * room. A test then enters the state in question, confirms the box or uses an item, and answers
 * the recorded request by hand. The next state depends on that answer.
 */
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

using BuildingState = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Finishing running work at once with jewels, or sooner with speed-up items.</summary>
public class FinishWorkTests : EditingTest
{
    const long SpeedUpItem = 5001;
    readonly RecordingConnection server;

    public FinishWorkTests() => server = RecordingConnection.Install();

    /// <summary>
    /// Selecting the room is part of the setup because the states are entered without arguments and
    /// work on the selected building. The funds must be set separately by the tests that pay.
    /// </summary>
    Game.Dungeon.RoomController Working(long secondsLeft)
    {
        Heart(18, 18);
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Upgrade);
        // EndTime is an absolute time, so 3600 leaves an hour of work and 0 means the work ends
        // right now.
        room.buildModel.buildingState!.EndTime = Now + secondsLeft;
        Start([StateID.EditoringInstantState, StateID.EditoringSpeedUpState], StateID.EditoringState);
        Model.selectBuildingObject = room;
        return room;
    }

    [Fact]
    public void Confirming_the_price_sends_the_finish_and_the_answer_finishes_the_building_and_returns_home()
    {
        Owns(gold: 0, jewels: 500);
        var room = Working(3600);
        Enter(StateID.EditoringInstantState);
        var box = (MessageBox_PatternC)Assert.Single(QueuedBoxes.All);
        box.view!.Confirm();
        Frames(3);
        var finish = server.Index(CMD_ID.DungeonPayToUpgrade);
        // Sending the request does not finish anything: the flow waits in this state until the
        // answer arrives.
        Assert.Equal((int)StateID.EditoringInstantState, Current);

        server.Answer(finish, new DungeonPayToUpgradeACK());
        Frames(2);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Equal(BuildingState.CreatedByPayState, State(room));
    }

    [Fact]
    public void Work_worth_less_than_a_jewel_skips_the_confirmation()
    {
        Owns(gold: 0, jewels: 500);
        // With no time left there is nothing to charge for, so entering the state leads home at
        // once, with no box and no frames run.
        Working(0);
        Enter(StateID.EditoringInstantState);
        Assert.Empty(QueuedBoxes.All);
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    /// <summary>
    /// The first value is the end time in the answer, relative to now: 600 leaves ten minutes and
    /// shows the dialog again, while -5 is already past and ends the work.
    /// </summary>
    [Theory]
    [InlineData(600, (int)StateID.EditoringSpeedUpState)]
    [InlineData(-5, (int)StateID.EditoringState)]
    public void An_item_that_leaves_time_reopens_the_dialog_and_one_that_finishes_returns_home(long endAfter, int state)
    {
        StaticTableData.instance.SetItemSettingList([new ItemSetting { id = SpeedUpItem, itemType = ItemType.SpeedUp, value = 300 }]);
        UserData.instance.SetUserBackPackData([new Pack { itemId = SpeedUpItem, amount = 3 }]);
        var room = Working(3600);
        Enter(StateID.EditoringSpeedUpState);
        var dialog = UIMgr.instance.GetViewModel<VM_SpeedUp>(false)!;
        Assert.True(dialog.IsOpen);
        dialog.doWhenUseItem!(new Pack { itemId = SpeedUpItem, amount = 1 });
        Frames(3);
        var use = server.Index(CMD_ID.UseItemToSpeedUpBuildingUpgrading);

        // The answer describes the same room by its UID and cell; its EndTime is what separates
        // the two cases.
        var shorter = new BuildingStruct
        {
            BuildingID = GoldRoom, BuildingUID = (int)room.GetBuildingUID(), LV = 1, PositionX = 10, PositionY = 10,
            Status = BuildingStatus.Upgrade, EndTime = Now + endAfter
        };
        var answer = new UseItemToSpeedUpBuildingUpgradingACK { building = shorter };
        // Three items were owned and one was used, so the answer reports two.
        answer.pack.Add(new Pack { itemId = SpeedUpItem, amount = 2 });
        server.Answer(use, answer);
        Frames(2);
        Assert.Equal(state, Current);
        Assert.Equal(state == (int)StateID.EditoringSpeedUpState, dialog.IsOpen);
    }
}
