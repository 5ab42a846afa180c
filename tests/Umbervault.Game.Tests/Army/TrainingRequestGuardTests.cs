using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Army;

/// <summary>
/// The training page's orders to the server: one order or removal at a time, and no removal from a unit all but
/// trained, whose order the server may already have closed.
/// </summary>
public sealed class TrainingRequestGuardTests : GameTest
{
    const long Now = 1_800_000_000;
    readonly RecordingConnection server;

    public TrainingRequestGuardTests()
    {
        server = RecordingConnection.Install();
        UserData.instance.userHybridData = new UserHybridData();
        UserData.instance.SetServerTimeStamp(Now);
    }

    static TrainingPageController Page()
    {
        var page = new SceneObject("TrainingPage").AddComponent<TrainingPageController>();
        Frames(1);
        return page;
    }

    [Theory]
    [InlineData("order", "order", CMD_ID.RespawnHybrid)]
    [InlineData("order", "remove", CMD_ID.RespawnHybrid)]
    [InlineData("remove", "order", CMD_ID.CancelRespawnHybrid)]
    public void A_second_request_while_the_first_is_unanswered_is_not_sent_and_the_answer_frees_the_page(string first, string second, CMD_ID sent)
    {
        var service = Page().service!;
        void Run(string what)
        {
            if (what == "order") service.NotifyServerAddTraingingHybrid(7);
            else service.NotifyServerReduceTraingingHybrid(0);
        }

        Run(first);
        Run(second);
        Frames(3);
        Assert.Equal([sent], server.Types);

        server.Answer(0, sent == CMD_ID.RespawnHybrid ? new RespawnHybridACK() : new CancelRespawnHybridACK());
        Frames(2);
        Run(second);
        Frames(3);
        Assert.Equal(2, server.Types.Count());
    }

    [Theory]
    // milliseconds past the anchored second, the entry's finish (seconds after it; 0: none), units in it, whether it goes
    [InlineData(650, 1L, 1, true)]
    [InlineData(750, 1L, 1, false)]
    [InlineData(100, 0L, 1, true)]
    [InlineData(100, -1L, 1, false)]
    [InlineData(100, 60L, 0, false)]
    public void A_unit_is_taken_out_only_from_an_entry_with_units_at_least_300_ms_from_done(int past, long finishIn, int units, bool sent)
    {
        // An entry without a finish time is not held back by the rule.
        var entry = new UserRespawningHybrid { hybridId = 7, respawningCount = units, respawningFinishTime = finishIn == 0 ? 0 : Now + finishIn };
        UserData.instance.userHybridData!.userRespawningHybridList.Add(entry);
        var page = Page();
        var button = new SceneObject("QueueButton").AddComponent<TrainingHybridButtonController>();
        Frames(1);
        button.model!.trainingHybrid = entry;
        Clock.Advance(TimeSpan.FromMilliseconds(past));
        Frames(1);

        page.ReduceTrainingHybrid(button);
        Frames(3);

        Assert.Equal(sent, server.Types.Contains(CMD_ID.CancelRespawnHybrid));
    }
}
