/*
 * Drives tips through MessageService and reads them back through ShownTips, which lists the words
 * of the active tips in sibling order. The UiTest constructor has already made the UI roots and
 * installed the templates, so the first call in a test can build the tip panel. Frames then moves
 * the scene on: one frame before reading fresh tips, ninety to outlast a normal or battle tip's
 * animation.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Tests.UI.Tips;

public sealed class MessageServiceTests : UiTest
{
    /// <summary>
    /// The prefix is dropped only when something follows it: "倒數10" shows "10", while a bare "倒數"
    /// is shown whole.
    /// </summary>
    [Theory]
    [InlineData("倒數10", "10")]
    [InlineData("倒數1", "1")]
    [InlineData("倒數", "倒數")]
    [InlineData("Hold the line", "Hold the line")]
    public void A_countdown_tip_shows_its_seconds_alone_and_any_other_its_words(string tip, string shown)
    {
        MessageService.ShowBattleTip(tip);
        Frames(1);

        Assert.Equal([shown], ShownTips.Battle);
    }

    [Fact]
    public void Tips_called_together_stack_in_their_order_and_vanish_when_their_animation_ends()
    {
        MessageService.ShowTip("one");
        MessageService.ShowTip("two");
        MessageService.ShowTip("three");
        MessageService.ShowBattleTip("3");
        Frames(1);

        Assert.Equal(["one", "two", "three"], ShownTips.Normal);
        // Heights read in sibling order must never rise, so later tips stand no higher than
        // earlier ones.
        var heights = SceneObject.FindObjectsOfType<NormalMessageTipController>().OrderBy(t => t.Transform.GetSiblingIndex()).Select(t => t.Transform.Position.Y).ToList();
        Assert.Equal(heights.OrderByDescending(y => y), heights);
        Assert.Equal(["3"], ShownTips.Battle);

        Frames(90);
        Assert.Empty(ShownTips.Normal);
        Assert.Empty(ShownTips.Battle);
    }

    [Fact]
    public void A_tip_shown_once_is_not_repeated_while_it_stands_and_may_show_again_once_gone()
    {
        MessageService.ShowTipOnce("searching");
        // Dropped because the same words already stand, even though no frame has run since the
        // first call.
        MessageService.ShowTipOnce("searching");
        MessageService.ShowTipOnce("other");
        Frames(1);
        Assert.Equal(["searching", "other"], ShownTips.Normal);

        Frames(90);
        MessageService.ShowTipOnce("searching");
        Frames(1);
        Assert.Equal(["searching"], ShownTips.Normal);
    }

    [Theory]
    [InlineData("Walls off", 1)]
    [InlineData("Wall editing on. Tap rock to dig it out, or drag to raise new walls.", 2)]
    public void A_long_tip_wraps_its_words_to_keep_its_width(string text, int fewestLines)
    {
        MessageService.ShowTip(text);
        var view = SceneObject.FindObjectOfType<NormalMessageTipController>()!.view!;

        // One line means exactly one; the longer text may take two to four.
        Assert.InRange(view.label!.Block.Lines.Count, fewestLines, fewestLines == 1 ? 1 : 4);
        Assert.True(view.label.PrintedSize.X <= view.wrapWidth, $"{view.label.PrintedSize.X} wide");
    }

    [Fact]
    public void A_tip_whose_animation_never_ends_stays()
    {
        MessageService.ShowTip("stuck");
        var tip = SceneObject.FindObjectOfType<NormalMessageTipController>()!;
        // The tip waits for a state its animation never reaches, so the ninety frames that clear
        // other tips leave it.
        tip.view!.endStateName = "Never";

        Frames(90);

        Assert.Equal(["stuck"], ShownTips.Normal);
    }

    [Fact]
    public void A_system_tip_is_made_once_and_then_only_given_new_words()
    {
        MessageService.ShowSystemTip(SystemTipType.Maintenance, "in 5 minutes");
        MessageService.ShowSystemTip(SystemTipType.Maintenance, "in 4 minutes");
        // Outlasts a normal tip, so the single entry read below shows both that the panel was
        // reused and that time does not remove it.
        Frames(90);

        Assert.Equal(["in 4 minutes"], ShownTips.System);
    }

    [Fact]
    public void The_first_tip_after_a_restart_builds_the_panel_again()
    {
        MessageService.ShowSystemTip(SystemTipType.Maintenance, "soon");
        var panel = MessageService.GetMessageTipHandler()!;
        panel.Transform.SetParent(Game.Core.Singletons.DontDestroyRoot.instance.Transform);
        CommonService.ReStartGame();
        Frames(1);
        // The reference stays non-null after the object is destroyed, so the engine has to be
        // asked whether it lives.
        Assert.False(EngineObject.IsAlive(panel));

        MessageService.ShowSystemTip(SystemTipType.Maintenance, "again");

        Assert.NotSame(panel, MessageService.GetMessageTipHandler());
        Assert.Equal(["again"], ShownTips.System);
    }
}
