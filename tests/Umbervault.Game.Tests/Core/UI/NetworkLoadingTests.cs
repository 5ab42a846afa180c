/*
 * Exercises the shared waiting overlay through its static accessor, judging its state by the alpha
 * of its Widget after ten frames. The cases cover fading, renewal after destruction, and a
 * connection that closes while a request is waiting.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Tests.Core.UI;

public sealed class NetworkLoadingTests : CoreTest
{
    public NetworkLoadingTests() => FileWaitOverlay();

    [Fact]
    public void The_overlay_fades_in_and_out_with_a_one_shot_action()
    {
        var overlay = NetworkLoading.instance!;
        Assert.Equal(UIMgr.ShareUIRootName, overlay.Transform.Parent!.SceneObject.Name);
        int finished = 0;

        overlay.Show(true, () => finished++);
        Frames(10);
        Assert.Equal((1, 1f), (finished, overlay.GetComponent<Widget>()!.Alpha));

        // No action is passed this time, so a count still at 1 shows that the first action was not
        // kept for the fade out.
        overlay.Show(false);
        Frames(10);
        Assert.Equal((1, 0f), (finished, overlay.GetComponent<Widget>()!.Alpha));
    }

    [Fact]
    public void A_destroyed_overlay_is_taken_again()
    {
        var first = NetworkLoading.instance!;
        // The accessor must notice that the object it handed out is destroyed, and not return it
        // again.
        SceneObject.DestroyImmediate(first.SceneObject);

        var second = NetworkLoading.instance!;

        Assert.NotSame(first, second);
        Assert.NotNull(second.view);
    }

    [Fact]
    public void A_connection_closed_under_a_waiting_request_takes_the_overlay_down()
    {
        var overlay = NetworkLoading.instance!;
        overlay.Show(true);
        Frames(10);
        // The test hides the overlay only in this callback and supplies no reply, so closing the
        // connection has to bring about the hide.
        NetworkManager.instance.SendRequest(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ(), _ => overlay.Show(false));

        NetworkManager.instance.CloseConnection();
        Frames(10);

        Assert.Equal(0f, overlay.GetComponent<Widget>()!.Alpha);
    }
}
