/*
 * Builds the hidden row templates that ChatTemplates.Cells keeps for the chat list. Text, Voice
 * and Replay go through TextLike, which makes the sender's name, the bubble and its press target,
 * then calls back so that each kind can add its own parts. Guild shares only Row with them and
 * makes a plate with a notice on it. The labels start empty, and the parts are stored in the
 * fields of the row's cell component, through which a message is later filled in.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Social.Chatroom;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Social.Chat;

/// <summary>
/// The nine line templates of the chat list: a row the list's width, the sender's name above a bubble at the
/// left (others), at the right (the player's own) or in red (the other guild in a war).
/// </summary>
internal static class ChatCellTemplates
{
    /// <summary>
    /// Width of the box under each row. The 64 that Row sets as height is a starting value:
    /// GuildNoticeFit, for one, changes it to the plate's height plus 10.
    /// </summary>
    public const int RowWidth = 790;
    static readonly Color NameColor = Color.FromHex("d8b77a");
    static readonly Color EnemyName = Color.FromHex("f08a7c");

    /// <summary>
    /// The sentence sits on a plate of its own and has no press target, so a notice opens no
    /// actions.
    /// </summary>
    public static SceneObject Guild()
    {
        var row = Row("GuildMessage", out _);
        var cell = row.AddComponent<ChatCellGuild>();
        cell.playerID = Make.Words(Make.Child(row, "Sender"), Words(""), KitFonts.Small, NameColor);
        var plate = Make.Child(row, "Notice");
        var sprite = Make.Sprite(plate, ChatSprites.Notice, 400, 32, sliced: true);
        var text = Make.Child(plate, "Text");
        cell.textMessage = Make.Words(text, Words(""), KitFonts.Small, KitColors.ParchmentMuted);
        cell.textMessage.SupportEncoding = false;
        cell.textMessage.Depth = 2;
        sprite.Depth = 1;
        // GuildNoticeFit finds the label through the ChatCellGuild on this same row, so both
        // components have to stay on the row object.
        row.AddComponent<GuildNoticeFit>().Plate = sprite;
        return row;
    }

    /// <summary>
    /// Self is tested before enemy when the name is chosen. The callback is empty because a plain
    /// line needs nothing beyond the shared parts.
    /// </summary>
    public static SceneObject Text(bool self, bool enemy) => TextLike<ChatCellText>(self ? "SelfText" : enemy ? "EnemyText" : "Text", self, enemy, (_, _) => { });

    public static SceneObject Voice(bool self, bool enemy) => TextLike<ChatCellVoice>(self ? "SelfVoice" : enemy ? "EnemyVoice" : "Voice", self, enemy, (cell, bubble) =>
    {
        // Resize before calling Small, which reads the bubble's width: 220 / 2 - 28 puts both
        // buttons at x = -82, one on top of the other.
        bubble.SetSize(220, 52);
        cell.playButton = Small(bubble.SceneObject, ChatSprites.Play, "Play");
        cell.stopButton = Small(bubble.SceneObject, ChatSprites.Stop, "Stop");
        if (cell.textMessage is { } label) label.Transform.LocalPosition = new Vector3(24, 0, 0);
    });

    public static SceneObject Replay(bool self) => TextLike<ChatCellBattleReplay>(self ? "SelfBattleReplay" : "BattleReplay", self, false, (cell, bubble) =>
    {
        bubble.SetSize(300, 52);
        cell.playButton = Small(bubble.SceneObject, ChatSprites.Play, "Play");
        if (cell.textMessage is { } label)
        {
            // The caption is a fixed text key, since a replay message need not bring words.
            // Game.Text is spelled out because Text alone means this class's own method.
            label.Key = Game.Text.ChatBattleReplay;
            label.Transform.LocalPosition = new Vector3(20, 0, 0);
        }
    });

    /// <summary>
    /// Puts the button's centre 28 in from the bubble's left edge, measured once at the call; a
    /// bubble resized later leaves it where it was.
    /// </summary>
    static Button Small(SceneObject bubble, string icon, string name)
    {
        var button = IconButton(icon, 36).Named(name);
        Make.Adopt(bubble, button);
        button.Transform.LocalPosition = new Vector3(-bubble.GetComponent<Widget>()!.Width / 2f + 28, 0, 0);
        UiTools.AdjustDepth(button, 3);
        return button.GetComponent<Button>()!;
    }

    static SceneObject TextLike<T>(string name, bool self, bool enemy, Action<T, Sprite> extra) where T : ChatCellText, new()
    {
        var row = Row(name, out _);
        var cell = row.AddComponent<T>();
        cell.alignRight = self;
        var nameObj = Make.Child(row, "Sender");
        cell.playerID = Make.Words(nameObj, Words(""), KitFonts.Small, enemy ? EnemyName : NameColor, bold: true);
        cell.playerID.SupportEncoding = false;
        // The pivot is on the side the line hangs from, so a longer name grows towards the middle
        // of the row.
        cell.playerID.Pivot = self ? UiPivot.Right : UiPivot.Left;
        var bubbleObj = Make.Child(row, "Bubble");
        var bubble = Make.Sprite(bubbleObj, self ? ChatSprites.SelfBubble : enemy ? ChatSprites.EnemyBubble : ChatSprites.Bubble, 120, 44, sliced: true);
        bubble.Depth = 1;
        var textObj = Make.Child(bubbleObj, "Text");
        cell.textMessage = Make.Words(textObj, Words(""), KitFonts.Body, KitColors.Parchment);
        cell.textMessage.SupportEncoding = false;
        cell.textMessage.Depth = 2;
        cell.messageSprite = bubble;
        Make.Pressable(bubbleObj);
        // These colours come after Pressable so that they are the ones that stand: hovering
        // changes nothing, and a press darkens the bubble without shrinking it.
        bubble.Color = Color.White;
        var press = bubbleObj.GetComponent<Button>()!;
        press.HoverColor = Color.White;
        press.PressedColor = new Color(0.85f, 0.85f, 0.85f);
        press.PressedScale = 1f;
        cell.openInteractiveViewBtn = press;
        // The toggle only holds whether the line's actions are open: the press opens them, so the toggle must not
        // flip itself on the same press, which would close them again at once.
        cell.showTipButton = bubbleObj.AddComponent<Toggle>();
        cell.showTipButton.Enabled = false;
        // Runs last, because the callbacks use the bubble and the cell's textMessage made above.
        extra(cell, bubble);
        return row;
    }

    /// <summary>
    /// Inside this class the name Row means this method and not the kit's layout row.
    /// </summary>
    static SceneObject Row(string name, out Box box)
    {
        var row = Make.Object(name);
        box = Make.Box(row, RowWidth, 64);
        return row;
    }
}
