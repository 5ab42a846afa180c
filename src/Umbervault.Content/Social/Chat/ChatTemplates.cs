/*
 * Builds the whole chat window as one template and wires its parts into ChatroomUIView, which
 * ChatroomUIController then works with. PanelChat makes the body first: Tabs at the left, ListWell
 * and InputRow at the right, each binding its own fields of the view. Only then does it add the
 * close button, the floating panels from ChatPopups and the row templates from ChatCellTemplates,
 * because the actions pop-up needs the message panel that ListWell stored. Parts that depend on
 * the chat's state start hidden.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Social.Chat;

/// <summary>
/// The chat window: the channel tabs down the left, the list of lines in a well, the input row with the
/// microphone, the send button and the world cool-down; the recorder and the pop-up of actions float above.
/// </summary>
public static class ChatTemplates
{
    /// <summary>
    /// InputLimit is handed to the text input as its limit; TabWidth sizes both the tab column and
    /// the sprites in it.
    /// </summary>
    public const int WindowWidth = 1056, WindowHeight = 584, TabWidth = 176, InputLimit = 200;

    [Template(MainGameView.ChatPath)]
    static SceneObject PanelChat()
    {
        // The kit's own close button is turned off, since one is pinned to the frame's corner
        // below and stored in view.closeButton.
        var window = Window<ChatroomUIView>(Game.Text.ChatTitle, view =>
            Row(
                Tabs(view),
                Column(
                    ListWell(view).Grow(),
                    InputRow(view))
                .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch).Grow())
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch),
            WindowWidth, WindowHeight, modal: true, closeButton: false);
        window.Name = "Panel_Chat";
        var view = window.GetComponent<ChatroomUIView>()!;
        window.AddComponent<ChatroomUIController>().view = view;
        using (TemplateScope.Begin())
        {
            // Relies on the kit's window having a child named "Frame"; under another name this
            // line would fail with a null reference.
            var frame = window.Transform.Find("Frame")!.SceneObject;
            var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
            Make.Adopt(frame, close);
            // The anchor (1, 1) is the top right corner, and the negative offset moves the button
            // 10 inwards on both axes.
            Make.Pin(close.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
            UiTools.AdjustDepth(close, 10);
            view.closeButton = close.GetComponent<Button>();
            ChatPopups.Recorder(frame, view);
            ChatPopups.Actions(frame, view);
            Cells(window, view);
        }
        return window;
    }

    /// <summary>
    /// The spacer takes up the free height, which pushes the microphone note and its count to the
    /// bottom of the column.
    /// </summary>
    static SceneObject Tabs(ChatroomUIView view)
    {
        var column = Column(
                Tab(Game.Text.ChatWorldTab).Bind(out view.worldToggle),
                Tab(Game.Text.ChatGuildTab).Bind(out view.guildToggle),
                Tab(Game.Text.ChatGuildBattleTab).Bind(out view.guildBattleToggle),
                Spacer(),
                Note(Game.Text.ChatMicrophones),
                Row(Picture(ChatSprites.Microphone, Spacing.SmallIcon), Title(Words("0"), KitFonts.Heading).Bind(out view.freeTime)).Gap(Spacing.Gap))
            .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch).Size(TabWidth);
        // The guild battle tab is bound like the others but stays out of sight until other code
        // turns it on.
        view.guildBattleToggle!.SceneObject.SetActive(false);
        return column;
    }

    /// <summary>
    /// Stacks three layers: the plain plate, a lit plate stretched over it, and the caption at
    /// depth 2 so that the lit plate doesn't cover it. The toggle drives the lit plate through
    /// ActiveWidget.
    /// </summary>
    static SceneObject Tab(string caption)
    {
        using var _ = TemplateScope.Begin();
        var tab = Make.Object("Tab");
        Make.Sprite(tab, KitSprites.Tab, TabWidth, 52, sliced: true);
        Make.Pressable(tab);
        var lit = Make.Child(tab, "Lit");
        lit.AddComponent<Floating>();
        var litSprite = Make.Sprite(lit, KitSprites.TabOn, TabWidth, 52, sliced: true);
        Make.Inside(litSprite, tab, Insets.All(0));
        var words = Make.Words(Make.Child(tab, "Caption"), caption, KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(1);
        words.Depth = 2;
        var toggle = tab.AddComponent<Toggle>();
        // The tabs share this number and so form one set of choices; a toggle elsewhere with the
        // same number would join them.
        toggle.Group = 31;
        toggle.ActiveWidget = litSprite;
        return tab;
    }

    /// <summary>
    /// Nests three objects: the well takes the input and sets the size, the View inside it clips
    /// and scrolls, and the Lines table inside that holds the rows. The hints are children of the
    /// well and not of the View, so they don't scroll away with the lines.
    /// </summary>
    static SceneObject ListWell(ChatroomUIView view)
    {
        using var _ = TemplateScope.Begin();
        var well = Make.Object("Messages");
        // 400 by 300 is only a starting size, as the well fills the space its column leaves.
        Make.Sprite(well, KitSprites.Inset, 400, 300, sliced: true);
        Make.Flex(well).Fill = true;
        well.AddComponent<WidgetCollider>();
        var viewObj = Make.Child(well, "View");
        var panel = viewObj.AddComponent<Panel>();
        panel.Clipping = PanelClipping.Clip;
        var scroll = viewObj.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        // Matches ChatListWell, which puts the table at the clip region's top left.
        scroll.ContentPivot = UiPivot.TopLeft;
        var content = Make.Child(viewObj, "Lines");
        var table = content.AddComponent<Table>();
        table.Columns = 1;
        table.Padding = new Vector2(0, 2);
        // The drag handler sits on the well beside its collider, so a drag that starts on empty
        // space between or below the lines still scrolls the list.
        well.AddComponent<DragScrollView>().ScrollView = scroll;
        var fit = well.AddComponent<ChatListWell>();
        fit.View = panel;
        fit.Content = content.Transform;
        view.noGuildTip = WellNote(well, "NoGuild", Game.Text.ChatNoGuild);
        view.emptyTip = WellNote(well, "Empty", Game.Text.ChatEmpty);
        view.pasteTip = PasteTip(well);
        view.messageScrollView = scroll;
        view.messageGrid = table;
        view.messagePanel = panel;
        return well;
    }

    // A muted word in the middle of the list's well, hidden until the view shows it.
    static Label WellNote(SceneObject well, string name, string text)
    {
        var tip = Make.Child(well, name);
        tip.AddComponent<Floating>();
        // The text wraps at 520, and depth 5 keeps it under the paste tip, whose plate and words
        // have 6 and 7.
        var label = Make.Wrapping(tip, text, KitFonts.Body, KitColors.ParchmentMuted, 520, TextAlignment.Center);
        label.Depth = 5;
        tip.SetActive(false);
        return label;
    }

    // A tooltip plate low in the list's well that hides itself after a moment.
    static FlashTip PasteTip(SceneObject well)
    {
        var tip = Make.Child(well, "PasteTip");
        tip.AddComponent<Floating>();
        var plate = Make.Sprite(tip, KitSprites.Tooltip, 440, 56, sliced: true);
        plate.Depth = 6;
        // Anchored to the middle of the well's bottom edge and raised by 48.
        Make.Pin(plate, well, new Vector2(0.5f, 0), new Vector2(0, 48));
        var words = Make.Words(Make.Child(tip, "Words"), Game.Text.ChatNothingToPaste, KitFonts.Body, KitColors.Parchment).Shadowed(1);
        words.Depth = 7;
        // Hidden before FlashTip is added, so the component joins an object that isn't showing
        // yet.
        tip.SetActive(false);
        return tip.AddComponent<FlashTip>();
    }

    /// <summary>
    /// Only the text input grows; the buttons keep their fixed sizes, so a wider window gives its
    /// extra width to typing.
    /// </summary>
    static SceneObject InputRow(ChatroomUIView view)
    {
        var row = Row(
                IconButton(ChatSprites.Microphone).Bind(out view.openRecordViewButton),
                TextInput(Game.Text.ChatPlaceholder, InputLimit).Bind(out view.keyinText).Grow(),
                SecondaryButton(Game.Text.ChatPaste).Bind(out view.pasteButton).Size(120),
                Note(Words("00:00"), KitFonts.Body).Bind(out view.RecordingLengthTip),
                CooldownNote(view),
                PrimaryButton(Game.Text.ChatSend, ChatSprites.Send).Bind(out view.sendButton).Size(150))
            .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Center);
        view.openRecordViewButton!.SceneObject.AddComponent<UIGrayView>();
        view.sendButton!.SceneObject.AddComponent<UIGrayView>();
        // This label is separate from the recorder card's RecordingLengthTipView; each has its own
        // TimeCount, and a change to one does not reach the other.
        view.RecordingLengthTip!.SceneObject.AddComponent<TimeCount>().time_text = view.RecordingLengthTip;
        view.RecordingLengthTip.SceneObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// Bind hands out the label that sits on the note itself, and the counter goes on the same
    /// object. It starts hidden, as no cool-down is running when the window is made.
    /// </summary>
    static SceneObject CooldownNote(ChatroomUIView view)
    {
        var note = Title(Words("0"), KitFonts.Heading).Named("Cooldown").Bind(out Label seconds);
        seconds.Color = KitColors.Progress;
        var counter = note.AddComponent<ChatCooldown>();
        counter.cooldownText = seconds;
        view.chatCooldown = counter;
        note.SetActive(false);
        return note;
    }

    /// <summary>
    /// Puts the row templates on a shelf under the window, so they live and go with it. Each field
    /// of the view gets one kind of row for one kind of sender.
    /// </summary>
    static void Cells(SceneObject window, ChatroomUIView view)
    {
        var shelf = Make.Child(window, "CellTemplates");
        // Hides the cell itself and not the shelf, so a template is inactive in its own right
        // wherever it is moved.
        SceneObject Keep(SceneObject cell)
        {
            Make.Adopt(shelf, cell);
            cell.SetActive(false);
            return cell;
        }
        view.guildMessageTemplate = Keep(ChatCellTemplates.Guild());
        view.textMessageTemplate = Keep(ChatCellTemplates.Text(self: false, enemy: false));
        view.selfTextMessageTemplate = Keep(ChatCellTemplates.Text(self: true, enemy: false));
        view.enemyTextMessageTemplate = Keep(ChatCellTemplates.Text(self: false, enemy: true));
        view.voiceMessageTemplate = Keep(ChatCellTemplates.Voice(self: false, enemy: false));
        view.selfVoiceMessageTemplate = Keep(ChatCellTemplates.Voice(self: true, enemy: false));
        view.enemyVoiceMessageTemplate = Keep(ChatCellTemplates.Voice(self: false, enemy: true));
        // Replays come only as the player's own or another's; Replay takes no enemy flag.
        view.battleReplayTemplate = Keep(ChatCellTemplates.Replay(self: false));
        view.selfBattleReplayTemplate = Keep(ChatCellTemplates.Replay(self: true));
    }
}
