/*
 * Walks the message box scene the way a player would: a captioned button on the board opens a box
 * or tip, and the test answers it by button, by a tap beside it or by the back key. Results are
 * read in two places, the status line that the board's view writes and the box the queue holds as
 * current. A test opens the scene for itself, so no box or status carries over. Within a test
 * order matters, because an open box covers the board and has to be closed before the next board
 * button can be pressed.
 */
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Animation;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Journeys.SharedUi;

/// <summary>An afternoon among the message boxes: buttons, taps beside them and the back key, one box at a time.</summary>
public sealed class MessageBoxJourneys
{
    /// <summary>
    /// Looked up again at each read, so no test keeps a reference from an earlier scene. If the
    /// view model is missing, the first member access on the result throws.
    /// </summary>
    static Vm_MessageBox Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(false)!;

    /// <summary>A point on the dimmed background, well away from every box.</summary>
    static readonly Vector2 Beside = new(40, 40);

    /// <summary>Frames for a box to finish easing in before its picture is taken.</summary>
    const int Ease = 8;

    /// <summary>
    /// Covers the ways out one by one: A by its button, B by a tap beside it, B2 and A1 by the back
    /// key. A null current box afterwards shows that the queue let go of it.
    /// </summary>
    [Fact]
    public void Boxes_answer_their_buttons_the_background_and_the_back_key() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);
        var view = game.Part<MessageBoxesView>();

        game.Tap("A: notice").Frames(Ease).Snap("notice").Tap("OK");
        Assert.Equal("A: the button ran its action", view.status!.Text);
        Assert.Null(Queue.currentMessageBox);

        game.Tap("B: question").Frames(Ease).Snap("question").TapAt(Beside);
        Assert.Equal("B: closed, whichever way", view.status.Text);
        Assert.Null(Queue.currentMessageBox);

        game.Tap("B2: warning").Frames(Ease).Snap("warning").Back();
        Assert.Null(Queue.currentMessageBox);

        game.Tap("A1: own back").Back();
        Assert.Equal("A1: the back key ran its own action", view.status.Text);

        // The tap beside must leave this box standing, unlike B. The back key is then what closes
        // it and runs its action.
        game.Tap("Fatal error").TapAt(Beside).Frames(Ease).Snap("fatal");
        Assert.IsType<MessageBox_PatternA>(Queue.currentMessageBox);
        game.Back();
        Assert.Equal("Fatal: the game would start again here", view.status.Text);
        Assert.Null(Queue.currentMessageBox);
    });

    [Fact]
    public void Boxes_opened_together_show_one_after_another() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);
        var view = game.Part<MessageBoxesView>();

        game.Tap("Three at once").Frames(Ease).Snap("first");
        // Three boxes were asked for and one is on show, so the 2 counted here are those still
        // waiting; the current box is not among them.
        Assert.Equal(2, Queue.usedMessageBoxes.Count);
        game.Widget("No Barracks");
        // The board is under the layer while a box shows: it cannot be pressed.
        Assert.Throws<JourneyFailedException>(() => game.Tap("Fatal error"));

        game.Tap("OK").Frames(Ease).Snap("second").Widget("No dungeon worth raiding could be found. Try again in a moment.");
        // OK closes the second box and Cancel the third. The status is written by the last
        // closing, so it also proves that none was left behind.
        game.Tap("OK").Tap("Cancel");
        Assert.Equal("Three at once: the last box closed", view.status!.Text);
        Assert.Null(Queue.currentMessageBox);
    });

    [Fact]
    public void Priced_boxes_show_what_the_player_cannot_afford_and_the_advert_waits_its_turn() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);
        var view = game.Part<MessageBoxesView>();

        game.Tap("C: too dear").Frames(Ease).Snap("too-dear");
        var dear = (MessageBox_PatternC)Queue.currentMessageBox!;
        // The label must be active as well as hold the price, since a hidden label could carry the
        // right text too.
        Assert.True(dear.view!.redConfirmText!.SceneObject.ActiveInHierarchy);
        Assert.Equal("30", dear.view.redConfirmText.Text);
        game.Back();
        Assert.Equal("C: cancelled", view.status!.Text);

        // The price is the caption of the paying button, so tapping "12" is the purchase itself.
        game.Tap("C: affordable").Tap("12");
        Assert.Equal("C: paid 12 jewels", view.status.Text);

        game.Tap("C2: or an ad").Frames(Ease).Snap("advert-waits");
        var offer = (MessageBox_PatternC2)Queue.currentMessageBox!;
        // Pressed too early: the same box has to stay current and the count of adverts has to stay
        // at 3.
        game.Tap(offer.view!.confirmAdButton!.SceneObject);
        Assert.Same(offer, Queue.currentMessageBox);
        Assert.Equal(3, view.AdsLeft);

        // Ten seconds on, the same offer can be watched. One advert is spent, 3 to 2, and the box
        // closes with no jewels paid.
        game.Skip(TimeSpan.FromSeconds(10)).Frames(Ease).Snap("advert-ready").Tap("Watch");
        Assert.Equal(2, view.AdsLeft);
        Assert.Equal("C2: closed without paying", view.status.Text);
        Assert.Null(Queue.currentMessageBox);
    });

    [Fact]
    public void Tips_stack_and_vanish_by_themselves() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);

        game.Tap("Three tips").Frames(Ease).Snap("three-tips");
        var tips = SceneObject.FindObjectsOfType<NormalMessageTipController>();
        Assert.Equal(3, tips.Count);
        // Screen y runs upwards, so the first tip listed stands above the third. The check leans
        // on the order in which FindObjectsOfType returns them.
        Assert.True(game.Where(tips[0].SceneObject).Y > game.Where(tips[2].SceneObject).Y);

        game.Tap("Maintenance").Tap("Battle tip").Frames(Ease).Snap("maintenance");
        // Tips keep time by frames, so that they play out alike on any clock: three seconds of them.
        game.Frames(90);
        Assert.Empty(SceneObject.FindObjectsOfType<NormalMessageTipController>());
        Assert.Empty(SceneObject.FindObjectsOfType<BattleMessageTipController>());
        // The maintenance notice outlasts the frames that cleared the other two kinds.
        Assert.Single(SceneObject.FindObjectsOfType<SystemMessageTipController>());
    });

    [Fact]
    public void The_troop_card_and_the_name_input_open_by_themselves() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);
        var view = game.Part<MessageBoxesView>();

        game.Tap("E: troop").Frames(Ease).Snap("troop");
        // A tap on the standing troop makes it wave.
        game.Tap(SceneObject.Find("HybridButton")!).Frames(6).Snap("troop-waves");
        var troop = SceneObject.Find("Hybrid")!.GetComponentInChildren<Animator>()!;
        // Layer 0 is the animator's base layer. The wave has to be the current state at this
        // moment, which is why only six frames pass after the tap.
        Assert.True(troop.GetCurrentStateInfo(0).IsName("Hello"));
        game.Tap("Close");
        Assert.Equal("E: closed", view.status!.Text);

        game.Tap("F: name");
        var input = game.Part<Game.UI.PlayerName.UISetPlayerName>();
        game.Tap(input.nameInput!.SceneObject).Type("Grimbold the Unkind").Frames(Ease).Snap("name");
        // Nineteen characters were typed and the first twelve stay: "Grimbold" is eight, the space
        // the ninth, "the" the last three.
        Assert.Equal("Grimbold the", input.nameInput.Value);
        game.Tap("50");
        Assert.Equal("F: named \"Grimbold the\"", view.status.Text);

        game.Tap("Web page").Frames(Ease).Snap("web-page");
        Assert.Equal("Web page: " + MessageBoxesView.PageAddress, view.status.Text);
    });

    [Fact]
    public void The_rare_notices_and_a_positional_sound_play_from_the_board() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MessageBoxesScene.Name);
        var view = game.Part<MessageBoxesView>();

        game.Tap("Build limit").Frames(Ease).Snap("build-limit");
        // The expected words come from the localization table by key, so rewording the notice does
        // not break the test.
        Assert.True(Journey.Displays(Game.Data.Localization.Get(Game.Text.BuildLimitReached)));
        game.Tap("OK");
        Assert.Null(Queue.currentMessageBox);

        game.Tap("Name taken").Frames(Ease).Snap("name-taken");
        Assert.True(Journey.Displays(Game.Data.Localization.Get(Game.Text.NameNotAllowed)));
        game.Tap("OK");
        Assert.Null(Queue.currentMessageBox);

        game.Tap("Sound here").Frames(2);
        Assert.Equal("Sound here: playing on the board", view.status!.Text);

        // A piece that carries its own sound plays it each time it shows.
        game.Tap("Sound on show").Frames(2).Snap("board");
        Assert.Equal("Sound on show: the piece played " + MessageBoxesBoard.ShowSound, view.status.Text);
        // The list entry is named by the formatted sound path, not the bare sound name, and must
        // still be playing, so the check follows two frames after the tap.
        Assert.Contains(AudioPlay.Instance.effectList, e => e.name == string.Format(SoundPlay.PathFormat, MessageBoxesBoard.ShowSound) && e.playing);
    });
}
