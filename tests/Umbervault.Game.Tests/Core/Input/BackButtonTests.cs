/*
 * Checks what the back key does: it runs the newest registered back action, or opens the quit box
 * when there is none. Tests register actions with BackButtonManager, press Escape through the
 * input and the game loop, and read the message box queue through QueuedBoxes. The box roots and
 * templates must be in place before a press can show a box, so the constructor makes them.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.Core.Input;

public sealed class BackButtonTests : CoreTest
{
    readonly BackButtonManager back;

    public BackButtonTests()
    {
        // Fetched in the constructor body, which runs after CoreTest has reset the engine; a field
        // initializer would run before it.
        back = BackButtonManager.Instance!;
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
    }

    /// <summary>
    /// Press and release each get a frame, so the next call starts from a released key.
    /// </summary>
    static void PressBack()
    {
        GameInput.FeedKey(KeyCode.Escape, true);
        GameLoop.Tick();
        GameInput.FeedKey(KeyCode.Escape, false);
        GameLoop.Tick();
    }

    /// <summary>
    /// Null when no box has been asked for, and again after a restart, which tests use to show that
    /// nothing opened.
    /// </summary>
    static Vm_MessageBox? Boxes => QueuedBoxes.Queue;

    static int Shown => QueuedBoxes.All.Count;

    [Fact]
    public void The_back_key_closes_the_newest_window_first()
    {
        var closed = new List<string>();
        back.AddBackAction(() => closed.Add("first"));
        back.AddBackAction(() => closed.Add("second"));

        PressBack();
        // One press runs one action and uses it up, so the next press reaches the older one.
        Assert.Equal(["second"], closed);
        PressBack();
        Assert.Equal(["second", "first"], closed);
        Assert.Null(Boxes);
    }

    [Fact]
    public void A_window_that_removes_its_own_action_is_closed_once()
    {
        int closes = 0;
        Action close = null!;
        // Declared as null first so that the lambda can refer to itself when it removes its own
        // action.
        close = () => { closes++; back.RemoveActon(close); };
        // Adds 100 so that a press reaching this older action as well would show up as 101 instead
        // of 1.
        back.AddBackAction(() => closes += 100);
        back.AddBackAction(close);

        PressBack();

        Assert.Equal(1, closes);
        Assert.Single(back.backActions);
    }

    [Fact]
    public void The_quit_box_opens_once_and_comes_back_after_cancel()
    {
        PressBack();
        Assert.Equal(1, Shown);
        var box = (MessageBox_PatternB)Boxes!.currentMessageBox!;
        Assert.Equal(Text.QuitGameTitle, box.Title());
        Assert.Equal(Text.Confirm, box.ButtonText());
        Assert.True(box.clickBGColse);

        // The box's own back-key action answers the next press: it cancels.
        PressBack();
        Assert.Equal(0, Shown);
        Assert.False(back.openMsg);
        PressBack();
        Assert.Equal(1, Shown);

        ((MessageBox_PatternB)Boxes.currentMessageBox!).Cancel();
        Assert.Equal(0, Shown);
        PressBack();
        Assert.Equal(1, Shown);

        // A click on the background closes the box too, so the next press opens a new one, and
        // that one is confirmed.
        Boxes.ClickOnBG();
        PressBack();
        ((MessageBox_PatternB)Boxes.currentMessageBox!).Confirm();
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void A_restart_that_throws_the_quit_box_away_lets_the_key_ask_again()
    {
        PressBack();
        Assert.True(back.openMsg);

        // The restart drops the box without Cancel or Confirm being called here, yet openMsg must
        // not keep the next press from opening a box.
        CommonService.ReStartGame();
        Assert.Null(Boxes);
        PressBack();

        Assert.Equal(1, Shown);
    }

    [Fact]
    public void The_tutorial_takes_only_actions_that_insist()
    {
        MainGameModel.GlobalGameState = GameState.TeachBuilding;
        var closed = new List<string>();
        back.AddBackAction(() => closed.Add("ignored"));
        PressBack();
        // The ordinary action was passed over, so the press found nothing to run and opened the
        // quit box.
        Assert.Equal(1, Shown);

        ((MessageBox_PatternB)Boxes!.currentMessageBox!).Cancel();
        back.AddMagBackAction(() => closed.Add("insisted"));
        PressBack();
        Assert.Equal(["insisted"], closed);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void Nothing_happens_while_the_loading_page_is_loading()
    {
        new SceneObject("Loading").AddComponent<LoadingPageBusy>();
        bool closed = false;
        back.AddBackAction(() => closed = true);

        PressBack();

        Assert.False(closed);
        Assert.Null(Boxes);
    }

    sealed class LoadingPageBusy : LoadingPage
    {
        protected override void OnCreate()
        {
            base.OnCreate();
            // Set after base.OnCreate, so nothing the base does there can undo it.
            isLoading = true;
        }
    }
}
