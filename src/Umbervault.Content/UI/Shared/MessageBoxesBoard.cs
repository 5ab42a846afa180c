/*
 * Builds the development board as one window whose buttons call straight into the MessageBoxesView
 * that sits on it. Board asks Buttons for the finished window, then hangs a hidden sound piece
 * under it and hands that piece to the view. From then on the view does the work: a press opens
 * something, and the callbacks write their outcome to the label bound at the foot of the window.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Sound;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>The board of the "message-boxes" scene: one button per box, tip and page, and the line of answers.</summary>
public static class MessageBoxesBoard
{
    /// <summary>
    /// One width for every button, so the columns line up whatever their captions. Four such
    /// columns and the three gaps between them share the window's width of 1000, so widening this
    /// or adding a column means checking that sum.
    /// </summary>
    const int Width = 26 * Spacing.Unit;

    /// <summary>The sound the hidden piece plays as it shows: the curtain's swish, by its name in the effects folder.</summary>
    public const string ShowSound = "sys045";

    public static SceneObject Board()
    {
        var board = Buttons();
        var cue = Make.Child(board, "SoundOnShow");
        // The name is set while the piece is being put together, before anything shows it again;
        // the view also reads it back for its status line.
        cue.AddComponent<SoundPlay>().soundName = ShowSound;
        // Left hidden, so that the next showing is the one a button press causes. The view turns
        // the piece off and on again at each press, which lets the sound repeat.
        cue.SetActive(false);
        // The view is looked up on the window's root, where Window put it; were it missing, this
        // line would throw. Without the assignment the "Sound on show" button would do nothing,
        // since the view returns early when it has no piece.
        board.GetComponent<MessageBoxesView>()!.soundOnShow = cue;
        return board;
    }

    /// <summary>
    /// The lambda receives the view of this very window, so each OnClick is tied to that instance.
    /// Bind fills view.status through an out argument, which needs a field and not a property;
    /// Report skips its text while that field is null.
    /// </summary>
    static SceneObject Buttons() => Window<MessageBoxesView>(Words("Message boxes"), view =>
        Column(
            Row(
                Column(
                    Note(Words("Queued")),
                    SecondaryButton(Words("A: notice")).OnClick(view.ShowA).Size(Width),
                    SecondaryButton(Words("A1: own back")).OnClick(view.ShowA1).Size(Width),
                    SecondaryButton(Words("B: question")).OnClick(view.ShowB).Size(Width),
                    SecondaryButton(Words("B2: warning")).OnClick(view.ShowB2).Size(Width),
                    SecondaryButton(Words("Three at once")).OnClick(view.ShowThree).Size(Width)),
                Column(
                    Note(Words("Priced")),
                    SecondaryButton(Words("C: affordable")).OnClick(view.ShowC).Size(Width),
                    SecondaryButton(Words("C: too dear")).OnClick(view.ShowCShort).Size(Width),
                    SecondaryButton(Words("C2: or an ad")).OnClick(view.ShowC2).Size(Width),
                    DangerButton(Words("Fatal error")).OnClick(view.ShowFatal).Size(Width)),
                Column(
                    Note(Words("On their own")),
                    SecondaryButton(Words("E: troop")).OnClick(view.ShowE).Size(Width),
                    SecondaryButton(Words("F: name")).OnClick(view.ShowF).Size(Width),
                    SecondaryButton(Words("Web page")).OnClick(view.OpenPage).Size(Width),
                    SecondaryButton(Words("Build limit")).OnClick(view.ShowBuildLimit).Size(Width),
                    SecondaryButton(Words("Name taken")).OnClick(view.ShowNameTaken).Size(Width),
                    SecondaryButton(Words("Sound here")).OnClick(view.PlaySoundHere).Size(Width)),
                Column(
                    Note(Words("Tips")),
                    SecondaryButton(Words("Three tips")).OnClick(view.ShowTips).Size(Width),
                    SecondaryButton(Words("Battle tip")).OnClick(view.ShowBattleTip).Size(Width),
                    SecondaryButton(Words("Maintenance")).OnClick(view.ShowSystemTip).Size(Width),
                    Note(Words("Sound")),
                    SecondaryButton(Words("Sound on show")).OnClick(view.PlaySoundOnShow).Size(Width)))
            .Gap(Spacing.Wide).Arrange(MainAlign.Center, CrossAlign.Start),
            Divider(),
            Note(Words("Open a box; its answer shows here.")).Bind(out view.status))
        .Gap(Spacing.Wide),
        width: 1000, height: 480, modal: false, closeButton: false);
}
