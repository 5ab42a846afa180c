/*
 * Follows what the player sees when the live server reports an error, announces maintenance, signs
 * the account out or stops, and when the periodic refresh of the counters falls due. Tests sign in
 * through ConnectAndLogin, steer the server through its Operator, then pump frames until the
 * client reacts. Results are read from boxes, logs and UserData, and the refresh test counts exact
 * frames from the recorded sends.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Net;

public sealed class ServerOutcomeTests : LiveServerTest
{
    static Vm_MessageBox MessageBoxes => UIMgr.instance.GetViewModel<Vm_MessageBox>(false)!;

    [Fact]
    public void An_error_status_shows_the_restart_box_instead_of_the_answer()
    {
        ConnectAndLogin();
        var transport = Net;
        // The server will answer this code with the error, so the client's normal send path is
        // used unchanged.
        Server.Operator.ForceStatus(CMD_ID.PureTextNotify, StatusCode.ClientTimeStampError);
        bool answered = false;

        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), _ => answered = true);
        RunUntil(() => Boxes.Count == 1);

        var box = Boxes[0];
        Assert.False(answered);
        Assert.Equal(("Connection problem", "Error 5002", "OK", false),
            (box.Title(), box.Body(), box.ButtonText(), box.clickBGColse));
        Assert.Equal(["ClientTimeStampError", "發生連線回應錯誤"], Errors);
        // The box must survive a click on the background, leaving its button as the way on.
        MessageBoxes.ClickOnBG();
        Assert.Single(Boxes);

        // A non-zero value planted before the restart, so that the 0 found afterwards proves the
        // reset.
        UserData.SetMaintenanceStartTime(1);
        ((MessageBox_PatternA)MessageBoxes.currentMessageBox!).ButtonOnClick();
        Frames(1); // the registry is cleared once the empty scene has loaded

        Assert.Contains("ReStartGame", Warnings);
        // Compared with the == operator, because the variable still holds a reference; a destroyed
        // scene object counts as equal to null.
        Assert.True(transport == null);
        Assert.False(Net.HasConnection);
        Assert.Equal(0, UserData.maintenanceStartTime);
        Assert.Null(UserData.instance.userAccountInfo);
    }

    /// <summary>
    /// Thirty seconds are 900 frames here. Activity at frame 300 after the login brings a refresh
    /// at 900, not at 1200, because it falls in the period already running. After a long idle
    /// stretch the period starts at the new activity instead.
    /// </summary>
    [Fact]
    public async Task The_players_counters_are_refreshed_30_seconds_after_activity_and_not_again_without_it()
    {
        string userId = ConnectAndLogin();
        int loggedIn = Sent.Single(s => s.Text.StartsWith("Send REQ: Login", StringComparison.Ordinal)).Frame;
        RefreshUserGameData.instance.RefreshGameData();
        RunUntilAnswered(() => UserData.instance.userOwnedResources is not null);
        int gold = UserData.instance.userOwnedResources!.gold!.value;
        // Changed on the server only, so the client cannot show the new gold until a refresh
        // fetches it.
        await Server.Operator.GrantAsync(userId, Resource.ResourceType.Gold, -500);

        Frames(loggedIn + 300 - Time.FrameCount);
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
        Frames(loggedIn + 899 - Time.FrameCount);
        // The single entry is the refresh asked for by hand above; one frame before the period
        // ends no other has gone out.
        Assert.Single(RefreshesSent());
        Frames(1);

        Assert.Equal([loggedIn + 900], RefreshesSent().Skip(1).Select(s => s.Frame));
        RunUntilAnswered(() => UserData.instance.userOwnedResources!.gold!.value == gold - 500);
        // Two whole periods without a request from the player, during which the count must stay at
        // 2.
        Frames(1800);
        Assert.Equal(2, RefreshesSent().Count());

        int active = Time.FrameCount;
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
        Frames(900);
        Assert.Equal(active + 900, RefreshesSent().Last().Frame);
    }

    IEnumerable<(int Frame, string Text)> RefreshesSent() =>
        Sent.Where(s => s.Text.StartsWith("Send REQ: GetUserGameData", StringComparison.Ordinal));

    [Fact]
    public async Task The_maintenance_push_reaches_its_handler()
    {
        ConnectAndLogin();
        var start = Server.Operator.Now.AddHours(1);

        await Server.Operator.AnnounceMaintenanceAsync(start, start.AddHours(1));

        RunUntil(() => UserData.maintenanceStartTime == start.ToUnixTimeSeconds());
        Assert.Empty(Boxes);
        // A push without a handler would leave a warning, so an empty list shows that this one was
        // taken.
        Assert.Empty(Warnings);
    }

    [Fact]
    public async Task Being_signed_out_by_the_server_leaves_the_repeat_login_box_alone()
    {
        string userId = ConnectAndLogin();
        // Puts an error box up first, so the sign-out has to deal with a box that is already open.
        Server.Operator.ForceStatus(CMD_ID.PureTextNotify, StatusCode.ServerError);
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
        RunUntil(() => Boxes.Count == 1);

        await Server.Operator.DeleteAccountAsync(userId);
        RunUntil(() => !Net.HasConnection);
        RunFor(0.3);

        // One box remains and it is the repeat-login one: the error box has made way, and the
        // closing connection adds no disconnection box.
        Assert.Equal("Signed in elsewhere", Assert.Single(Boxes).Body());
        Assert.Contains(Logged, l => l.Text == "ShowRepeatLoginMessage");
    }

    [Fact]
    public async Task A_server_that_goes_away_shows_the_disconnection_box_once()
    {
        ConnectAndLogin();

        await Server.StopAsync();
        RunUntil(() => Boxes.Count > 0);
        RunFor(0.3);

        var box = Assert.Single(Boxes);
        Assert.Equal(("Connection lost", false), (box.Body(), box.clickBGColse));
        // The connection had opened, so its loss must not reach the open-error callback.
        Assert.Equal(0, OpenErrors);
    }
}
