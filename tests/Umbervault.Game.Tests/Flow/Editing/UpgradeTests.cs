/*
 * Runs the upgrade panel's click through its outcomes: work started, jewels offered, no worker
 * free, level limit reached. A test sets the player's resources with Owns, opens the panel on a
 * gold room with OpenPanel and sends OnUpgradeClick. It then checks gold, isSend, the current
 * state, tips and boxes, and the requests recorded under the transport. Gold and isSend change
 * without waiting for the server, so the success test reads them before running frames.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

using BuildingState = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>The upgrade road from the building panel: the level, worker and cost checks, then the local start and the request.</summary>
public class UpgradeTests : EditingTest
{
    readonly RecordingConnection server;

    public UpgradeTests() => server = RecordingConnection.Install();

    /// <summary>
    /// Selects the room in the model before entering the upgrade state, and clears Calls last so
    /// that only what follows the click is seen. Three levels are unlocked, which makes lv 3 the
    /// limit.
    /// </summary>
    Game.Dungeon.RoomController OpenPanel(int lv = 1)
    {
        Heart(18, 18);
        var room = Room(GoldRoom, 10, 10, lv);
        UnlockLevels((GoldRoom, 3));
        Start([StateID.EditoringUpgradeState], StateID.EditoringState, StateID.EditoringSelectBuildState);
        Model.selectBuildingObject = room;
        Enter(StateID.EditoringUpgradeState);
        Calls.Clear();
        return room;
    }

    /// <summary>
    /// Read anew at each use, so a check after the click sees the gold already taken.
    /// </summary>
    static int GoldNow => UserData.instance.userOwnedResources!.gold!.value;

    [Fact]
    public void With_gold_and_a_free_worker_the_work_starts_at_once_and_the_request_follows()
    {
        Owns(gold: 1000, jewels: 0);
        var room = OpenPanel();
        Notify(NormalEventArgs.Action.OnUpgradeClick);

        // The step up from level 1 costs 250, so 1000 becomes 750. These checks come before any
        // frame or answer, which shows that the start is local.
        Assert.Equal(750, GoldNow);
        Assert.True(room.isSend);
        Assert.Equal([Describe(room)], WorkerTargets());
        Assert.Equal(BuildingState.CreatingState, State(room));
        Assert.Contains("EditoringSelectBuildState.OnEnter(EditoringUpgradeState,null)", Calls);
        Frames(3);
        var upgrade = server.Index(CMD_ID.DungeonUpgrade);
        Assert.Equal(room.GetBuildingUID(), server.Body<DungeonUpgradeREQ>(upgrade).BuildingUID);
        // The state has been left, so its entry must be gone from the back actions; otherwise the
        // back key would still call into it.
        Assert.DoesNotContain(Keys.backActions, a => a.Target is EditoringUpgradeState);
    }

    [Fact]
    public void A_shortfall_offers_jewels_and_cancelling_leaves_everything_as_it_was()
    {
        // 100 gold is short of the 250 needed, while the jewels are there to make an offer
        // possible.
        Owns(gold: 100, jewels: 500);
        var room = OpenPanel();
        Notify(NormalEventArgs.Action.OnUpgradeClick);
        var offer = Assert.Single(QueuedBoxes.All);
        Assert.IsType<MessageBox_PatternC>(offer);

        // The last back action belongs to the box on top, so calling it cancels the offer and
        // leaves the panel open beneath.
        Keys.backActions[^1]();
        Frames(1);
        Assert.Equal(100, GoldNow);
        Assert.False(room.isSend);
        Assert.Equal((int)StateID.EditoringUpgradeState, Current);
        Assert.DoesNotContain(CMD_ID.DungeonUpgrade, server.Types);
    }

    [Fact]
    public void With_every_worker_busy_the_upgrade_stops_before_any_cost()
    {
        // Gold is plentiful here, so only the worker check can stop the upgrade. It answers with a
        // tip and not a box.
        Owns(gold: 1000, jewels: 0, freeWorkers: 0);
        var room = OpenPanel();
        Notify(NormalEventArgs.Action.OnUpgradeClick);
        Assert.Equal(1000, GoldNow);
        Assert.False(room.isSend);
        Assert.Equal((int)StateID.EditoringUpgradeState, Current);
        Frames(1);
        Assert.Single(ShownTips.Normal);
        Assert.Empty(QueuedBoxes.All);
    }

    [Fact]
    public void A_building_at_its_highest_unlocked_level_gets_the_maximum_level_box_and_the_back_key_returns_to_the_selection()
    {
        Owns(gold: 1000, jewels: 0);
        var room = OpenPanel(lv: 3);
        Notify(NormalEventArgs.Action.OnUpgradeClick);
        Assert.IsType<MessageBox_PatternA>(Assert.Single(QueuedBoxes.All));
        Assert.False(room.isSend);

        // The back key unwinds one layer at a time: the first call closes the box, a frame passes,
        // and the action then last in the list is the panel's own.
        Keys.backActions[^1]();
        Frames(1);
        Keys.backActions[^1]();
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
    }
}
