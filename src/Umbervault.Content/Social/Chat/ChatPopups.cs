/*
 * Builds the two panels that float over the chat window's frame and stores their parts in the
 * ChatroomUIView it is given. Recorder lays out a card with tips, the record orb, a running time
 * and two ways out; Actions makes a plate with a vertical grid of buttons and an arrow at either
 * side. Both panels end up inactive and wait for other code to show them. ChatTemplates calls both
 * once the window's body exists.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Social.Chatroom;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Social.Chat;

/// <summary>What floats over the chat window: the voice recorder and the pop-up of actions on a line.</summary>
internal static class ChatPopups
{
    /// <summary>
    /// The size of one grid cell in the pop-up; the plate, the buttons and the arrows are all
    /// measured from it.
    /// </summary>
    public const int ActionWidth = 168, ActionHeight = 48;

    public static void Recorder(SceneObject frame, ChatroomUIView view)
    {
        var card = Make.Child(frame, "RecordView");
        card.AddComponent<Floating>();
        var panel = card.AddComponent<Panel>();
        // Higher than the 30 of the actions pop-up, so the recorder draws over it if both are
        // open.
        panel.Depth = 40;
        var back = Make.Sprite(card, KitSprites.Panel, 440, 300, sliced: true);
        card.AddComponent<WidgetCollider>();
        // The Bind calls fill the view's fields while the column is being made, which is why the
        // lines below can use them without a null check.
        var body = Column(
                Note(Game.Text.ChatHoldToRecord, KitFonts.Body).Bind(out view.recordTipLabel),
                Note(Game.Text.ChatReleaseToStop, KitFonts.Body).Bind(out view.cancelRecordingTip),
                Orb(view),
                Title(Words("00:00"), KitFonts.Heading).Bind(out view.RecordingLengthTipView),
                SecondaryButton(Game.Text.ChatCancelRecording).Bind(out view.cancelRecordingButton).Size(180))
            .Gap(Spacing.Gap).Arrange(MainAlign.Center, CrossAlign.Center);
        Make.Adopt(card, body);
        Make.Inside(body.GetComponent<Widget>()!, card, Insets.All(Spacing.Padding));
        // The counter sits on the label's own object and writes to that same label.
        view.RecordingLengthTipView!.SceneObject.AddComponent<TimeCount>().time_text = view.RecordingLengthTipView;
        // The card starts in its idle state: the hold-to-record tip shows, while the release tip
        // and the time stay hidden.
        view.cancelRecordingTip!.SceneObject.SetActive(false);
        view.RecordingLengthTipView.SceneObject.SetActive(false);
        var close = IconButton(KitSprites.Close, Spacing.Control - 8).Named("Close");
        Make.Adopt(card, close);
        Make.Pin(close.GetComponent<Widget>()!, card, new Vector2(1, 1), new Vector2(-12, -12));
        UiTools.AdjustDepth(close, 5);
        view.closeRecordViewButton = close.GetComponent<Button>();
        _ = back;
        view.recordView = card;
        card.SetActive(false);
    }

    /// <summary>
    /// Recording goes by holding and releasing, so the orb gets an event listener, kept in
    /// RecordTrigger, and no click field in the view.
    /// </summary>
    static SceneObject Orb(ChatroomUIView view)
    {
        var orb = IconButton(ChatSprites.Microphone, 112).Named("RecordOrb");
        view.RecordTrigger = orb.AddComponent<UiEventListener>();
        return orb;
    }

    /// <summary>
    /// Call it after the list's well is built: it hands view.messagePanel on to the pop-up, and
    /// that field is null until ListWell has set it.
    /// </summary>
    public static void Actions(SceneObject frame, ChatroomUIView view)
    {
        var popup = Make.Child(frame, "Actions");
        popup.AddComponent<Floating>();
        var panel = popup.AddComponent<Panel>();
        panel.Depth = 30;
        var actions = popup.AddComponent<ChatInteractiveView>();
        var bg = Make.Sprite(Make.Child(popup, "Back"), KitSprites.Tooltip, ActionWidth + 16, 120, sliced: true);
        var gridObj = Make.Child(bg.SceneObject, "Buttons");
        var grid = gridObj.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = ActionHeight;
        grid.CellWidth = ActionWidth;
        grid.Pivot = UiPivot.Center;
        actions.copyButton = Action(gridObj, Game.Text.ChatCopy);
        actions.mailButton = Action(gridObj, Game.Text.ChatMail);
        actions.visitButton = Action(gridObj, Game.Text.ChatVisit);
        actions.inviteButton = Action(gridObj, Game.Text.ChatInvite);
        actions.translateButton = Action(gridObj, Game.Text.ChatTranslate);
        // Kept apart from the button so that the caption can be changed; it relies on the button
        // having a label among its children.
        actions.translateText = actions.translateButton.GetComponentInChildren<Label>();
        actions.bg = bg;
        actions.grid = grid;
        actions.side = 16;
        actions.panel = view.messagePanel;
        actions.arrow_left = Arrow(bg.SceneObject, -1);
        actions.arrow_right = Arrow(bg.SceneObject, 1);
        view.chatInteractiveView = actions;
        popup.SetActive(false);
    }

    /// <summary>
    /// At 160 by 42 in a cell of 168 by 48, neighbouring buttons keep a gap of 6 between them.
    /// </summary>
    static Button Action(SceneObject grid, string caption)
    {
        var button = SecondaryButton(caption).Size(ActionWidth - 8, ActionHeight - 6);
        Make.Adopt(grid, button);
        return button.GetComponent<Button>()!;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The centre lies at 168 / 2 + 10 = 94 and the plate's
    /// edge at 184 / 2 = 92, so the 14 wide knob straddles the edge.
    /// </summary>
    static Sprite Arrow(SceneObject bg, int side)
    {
        var arrow = Make.Sprite(Make.Child(bg, side < 0 ? "ArrowLeft" : "ArrowRight"), KitSprites.Knob, 14, 14);
        arrow.Transform.LocalPosition = new Vector3(side * (ActionWidth / 2f + 10), 0, 0);
        return arrow;
    }
}
