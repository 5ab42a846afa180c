/*
 * Opens the chat panel from its template, drives it through buttons, pushes and server answers,
 * and reads back its widgets and the recorded requests. Tests that need lines or a certain tab
 * fill the logs in ChatroomService and set lastChannelType in ChatroomModel before they call Open,
 * because the window picks its tab and builds its list as it opens. After that, time has two
 * parts: SetServerTimeStamp moves the clock, and Frames lets the window act on it.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Social;

/// <summary>The chat window from its template, over a connection that records what it sends.</summary>
public sealed class ChatWindowTests : UiTest
{
    readonly RecordingConnection server;

    public ChatWindowTests()
    {
        server = RecordingConnection.Install();
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetServerTimeStamp(1_000);
        var tables = StaticTableData.instance;
        tables.SetConstantSettingList([new ConstantSetting { key = ChatroomModel.CHAT_COOLDOWN_KEY, value = "10" }]);
        tables.SetSensitiveWordSettingList([new SensitiveWordSetting { word = "rats" }]);
    }

    /// <summary>
    /// Builds the panel, hands it to the UI manager and runs three frames, so that the caller gets
    /// a window that has already chosen its tab and laid out its list.
    /// </summary>
    static ChatroomUIView Open()
    {
        var panel = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.ChatPath)!);
        UIMgr.instance.AddView(panel);
        Frames(3);
        return panel.GetComponent<ChatroomUIView>()!;
    }

    /// <summary>
    /// The texts of the world lines sent so far, in the order of sending. Frames run first so that
    /// a line just sent has reached the connection. Only the first command of a request is looked
    /// at.
    /// </summary>
    List<string> SentTexts()
    {
        Frames(3);
        return [.. server.requests.Where(r => r.command[0].Type == CMD_ID.SendWorldChannelChatMessage)
            .Select(r => GameSerializer.Deserialize<SendWorldChannelChatMessageREQ>(r.command[0].Data ?? []).messageToSend!.text)];
    }

    [Fact]
    public void A_world_line_goes_out_with_listed_words_starred_and_the_next_waits_for_the_cool_down()
    {
        var view = Open();
        view.keyinText!.Value = "Two rats and a bat";
        view.sendButton!.OnUiClick();
        // The listed word is replaced whole by one star, not by a star for each letter; bat is not
        // listed and stays.
        Assert.Equal(["Two * and a bat"], SentTexts());
        Assert.Equal("", view.keyinText.Value);
        // The server time of 1000 plus the cool-down constant of 10 set in the constructor.
        Assert.Equal(1_010, ChatroomModel.Instance.cooldown);

        view.keyinText.Value = "again";
        view.sendButton.OnUiClick();
        // The clock has not moved, so the second press falls inside the cool-down: the first text
        // is still the only one sent, and the window shows the cool-down notice instead.
        Assert.Single(SentTexts());
        Assert.True(view.chatCooldown!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_paste_button_puts_the_copied_text_in_and_hides_and_with_nothing_copied_flashes_its_tip()
    {
        var view = Open();
        var paste = view.pasteButton!.SceneObject;
        var tip = view.pasteTip!.SceneObject;
        Assert.True(paste.ActiveInHierarchy);
        Assert.False(tip.ActiveSelf);

        // Blanks alone count as nothing copied: the field stays empty and the tip shows.
        GameInput.Clipboard = "  ";
        view.pasteButton.OnUiClick();
        Frames(2);
        Assert.True(tip.ActiveInHierarchy);
        Assert.Equal("", view.keyinText!.Value);
        // Three seconds after the press the tip's time is over; the next steps measure against
        // this.
        UserData.instance.SetServerTimeStamp(1_003);
        Frames(2);
        Assert.False(tip.ActiveSelf);

        // Pressed again, the tip stays its full time from the second press; a line copied from the list takes it away.
        view.pasteButton.OnUiClick();
        Frames(2);
        UserData.instance.SetServerTimeStamp(1_005);
        view.pasteButton.OnUiClick();
        Frames(2);
        // 1007 is four seconds after the press at 1003 but only two after the one at 1005. A tip
        // still timed from the earlier press would be gone by now.
        UserData.instance.SetServerTimeStamp(1_007);
        Frames(2);
        Assert.True(tip.ActiveSelf);
        ChatroomService.PasteText("a line");
        Assert.False(tip.ActiveSelf);
        view.keyinText.Value = "";

        // The two characters of the line break become a single space in the field.
        GameInput.Clipboard = "Bring\r\nshovels";
        view.pasteButton.OnUiClick();
        Assert.Equal("Bring shovels", view.keyinText.Value);
        Assert.False(paste.ActiveSelf);
        // The button follows the field and not the press: it comes back when the field is emptied
        // and goes again when a copied line fills it.
        view.keyinText.Value = "";
        Assert.True(paste.ActiveSelf);
        ChatroomService.PasteText("copied line");
        Assert.Equal("copied line", view.keyinText.Value);
        Assert.False(paste.ActiveSelf);
        // The clipboard is static, so text left in it would carry over into later tests.
        GameInput.Clipboard = "";
    }

    [Fact]
    public void Lines_show_as_cells_of_their_kind_and_another_players_words_stay_plain_text()
    {
        ChatroomService.worldChatLog.AddRange(
        [
            new ChatMessage { messageType = MessageType.Text, text = "<b>[u]{UserName}[/u]</b>", senderUserId = "them", userName = "[b]Grim[/b]" },
            new ChatMessage { messageType = MessageType.Text, text = "mine", senderUserId = "me" },
        ]);
        ChatroomModel.Instance.lastChannelType = ChatChannelType.WORLD;
        var view = Open();
        var cells = view.messageGrid!.Transform;
        Assert.Equal(2, cells.ChildCount);
        var theirs = cells.GetChild(0).SceneObject.GetComponent<ChatCellText>()!;
        // The tags and the placeholder come through as typed, and the label has encoding switched
        // off. With it on, another player's words could be drawn as styling instead of text.
        Assert.Equal(("<b>[u]{UserName}[/u]</b>", false, false), (theirs.textMessage!.Text, theirs.textMessage.SupportEncoding, theirs.alignRight));
        Assert.False(theirs.playerID!.SupportEncoding);
        // The second line's sender is the account set in the constructor, which puts it on the
        // right.
        Assert.True(cells.GetChild(1).SceneObject.GetComponent<ChatCellText>()!.alignRight);
    }

    /// <summary>A line stays on one line below 20 characters, however wide; from 20, one that reaches 360 wraps there and reads from the left.</summary>
    [Theory]
    // Nineteen wide characters pass 360, yet stay on one line.
    [InlineData("說點壞話吧說點壞話吧說點壞話吧說點壞話", false)]
    [InlineData("iiiiiiiiiiiiiiiiiiii", false)]
    [InlineData("Bring every shovel you own, the east wall of the hatchery is cracking open", true)]
    // Its rows break well short of the wrap width: the bubble is no wider than its longer row.
    [InlineData("Bring every shovel you own, the east wall of the hatchery is cracking open. Now-now-now-now-now-now-now-now-now", true)]
    public void A_long_line_wraps_at_the_bubble_width_and_a_short_one_stays_on_one_line(string text, bool wraps)
    {
        ChatroomService.worldChatLog.Add(new ChatMessage { messageType = MessageType.Text, text = text, senderUserId = "them", userName = "Grim" });
        ChatroomModel.Instance.lastChannelType = ChatChannelType.WORLD;
        var label = Open().messageGrid!.Transform.GetChild(0).SceneObject.GetComponent<ChatCellText>()!.textMessage!;
        // A wrapped label keeps a fixed width and grows in height, while an unwrapped one grows
        // with its words. The overflow mode therefore tells which way the cell chose.
        Assert.Equal(wraps ? Engine.Widgets.LabelOverflow.ResizeHeight : Engine.Widgets.LabelOverflow.ResizeFreely, label.Overflow);
        if (wraps) Assert.Equal((ChatCellBase.WrapWidth, Engine.Widgets.TextAlignment.Left), (label.Width, label.Alignment));
        else Assert.True(label.PrintedSize.Y < ChatCellBase.TallLine * 2, "one line");
        // The bubble fits its words, the widest of a wrapped line's rows, and holds them inside its padding.
        var bubble = label.SceneObject.GetComponentInParent<ChatCellText>()!.messageSprite!;
        // Finds where the printed words begin. A centred label 100 wide at position 0 with 60
        // printed starts at -50 + 20 = -30; its bubble is 60 plus two paddings wide, so one
        // padding in from the bubble's left edge is also -30.
        float printed = label.PrintedSize.X, left = label.Transform.LocalPosition.X - label.Width / 2f;
        if (label.Alignment == Engine.Widgets.TextAlignment.Center) left += (label.Width - printed) / 2f;
        Assert.Equal((int)MathF.Ceiling(printed) + 2 * ChatCellText.BubblePadding, bubble.Width);
        // One unit either way allows for the rounding up of the bubble's width.
        Assert.InRange(left, -bubble.Width / 2f + ChatCellText.BubblePadding - 1, -bubble.Width / 2f + ChatCellText.BubblePadding + 1);
    }

    /// <summary>Which of the pop-up's actions a line offers, by its kind, its sender and the tab it is read on.</summary>
    [Theory]
    [InlineData(ChatChannelType.WORLD, "me", MessageType.Voice, "")]
    [InlineData(ChatChannelType.WORLD, "me", MessageType.Text, "copy")]
    [InlineData(ChatChannelType.GUILD_BATTLE, "them", MessageType.Text, "copy mail translate")]
    [InlineData(ChatChannelType.GUILD, "them", MessageType.Text, "copy mail visit translate")]
    [InlineData(ChatChannelType.WORLD, "them", MessageType.Voice, "mail visit")]
    public void A_lines_pop_up_offers_only_the_actions_that_apply(ChatChannelType tab, string sender, MessageType kind, string offered)
    {
        var message = new ChatMessage { messageType = kind, text = "hello", senderUserId = sender, userName = sender };
        // The war tab shows only while a war is on; the pop-up reads the tab on show, whichever list the line is in.
        var listed = tab == ChatChannelType.GUILD ? tab : ChatChannelType.WORLD;
        (listed == ChatChannelType.GUILD ? ChatroomService.guildChatLog : ChatroomService.worldChatLog).Add(message);
        UserData.instance.SetGuildID("g1");
        ChatroomModel.Instance.lastChannelType = listed;
        var view = Open();
        // Set after Open, because opening the window writes the channel of the tab it shows over
        // this value.
        ChatroomModel.Instance.nowChannelType = tab;
        var cell = view.messageGrid!.Transform.GetChild(0).SceneObject.GetComponent<ChatCellText>()!;
        cell.ShowInteractiveWindow();
        var popup = view.chatInteractiveView!;
        // Invite is looked for as well, though no case expects it, so its appearing would fail the
        // comparison. A pop-up that stays hidden counts as offering nothing, which is what the
        // player's own voice line expects.
        var shown = new (string Name, Engine.Widgets.Button? Button)[]
        {
            ("copy", popup.copyButton), ("mail", popup.mailButton), ("visit", popup.visitButton), ("invite", popup.inviteButton), ("translate", popup.translateButton),
        }.Where(b => popup.SceneObject.ActiveSelf && b.Button!.SceneObject.ActiveSelf).Select(b => b.Name);
        Assert.Equal(offered, string.Join(" ", shown));
    }

    [Fact]
    public void A_window_opened_after_a_guild_line_arrived_opens_on_the_guild_tab()
    {
        UserData.instance.SetGuildID("g1");
        // The line arrives while there is no window, so the push itself has to record the guild as
        // the last channel. The window opened next takes its tab from there.
        ChatroomService.PushGuildChannelChatMessageACK(new Command
        {
            Data = GameSerializer.SerializeToBytes(new PushGuildChannelChatMessageACK { messageToSend = new ChatMessage { messageType = MessageType.Text, text = "hi" } }),
        });
        var view = Open();
        Assert.True(view.guildToggle!.Value);
        Assert.Equal(ChatChannelType.GUILD, ChatroomModel.Instance.nowChannelType);
    }

    /// <summary>A guild member's window on the guild tab, over twelve lines written at 501 to 512.</summary>
    static ChatroomUIView OpenOnTwelveGuildLines()
    {
        UserData.instance.SetGuildID("g1");
        ChatroomService.guildChatLog.AddRange(Enumerable.Range(1, 12).Select(i => new ChatMessage { messageType = MessageType.Text, text = "line " + i, createdTime = 500 + i }));
        ChatroomModel.Instance.lastChannelType = ChatChannelType.GUILD;
        return Open();
    }

    [Fact]
    public void Pulling_the_list_past_its_top_asks_once_for_the_guild_lines_before_the_oldest_held()
    {
        var view = OpenOnTwelveGuildLines();
        var scroll = view.messageScrollView!;
        // The first pull's request is left without an answer, so the second pull comes while it is
        // still pending and must not send another.
        for (int pull = 0; pull < 2; pull++)
        {
            // Goes to the top, pulls 120 past it and lets go. RestrictWithinBounds starts the way
            // back, and the forty frames give the list time to settle before the next pull.
            scroll.SetDragAmount(0, 0);
            scroll.MoveRelative(new System.Numerics.Vector3(0, -120, 0));
            scroll.RestrictWithinBounds(false);
            Frames(40);
        }
        var pages = server.requests.Where(r => r.command[0].Type == CMD_ID.GetGuildChannelChatMessageLog).ToList();
        // 501 is the created time of the oldest of the twelve lines, so the page asked for ends
        // just before what is already held.
        Assert.Equal(501, GameSerializer.Deserialize<GetGuildChannelChatMessageLogREQ>(Assert.Single(pages).command[0].Data ?? []).requiredTimeBefore);
    }

    /// <summary>
    /// The list follows new lines while the player reads at its end, leaves them alone while the player has scrolled
    /// up, and follows again once the player has scrolled back down to the end by hand.
    /// </summary>
    [Fact]
    public void New_guild_lines_come_into_view_at_the_end_of_the_list_and_not_while_the_player_reads_further_up()
    {
        var view = OpenOnTwelveGuildLines();
        Frames(5);
        var scroll = view.messageScrollView!;
        var panel = view.messagePanel!;
        // Numbers the pushed lines, giving each its own text and a created time from 601 upwards,
        // later than the twelve already held.
        int said = 0;
        void Arrives()
        {
            ChatroomService.PushGuildChannelChatMessageACK(new Command
            {
                Data = GameSerializer.SerializeToBytes(new PushGuildChannelChatMessageACK { messageToSend = new ChatMessage { messageType = MessageType.Text, text = "new " + ++said, createdTime = 600 + said } }),
            });
            Frames(5);
        }
        // How far the view's bottom stands above the end of the list.
        float AboveEnd()
        {
            var r = panel.FinalClipRegion;
            // Y is the clip region's centre and W its height, so Y minus half of W is the bottom
            // edge of the view. With a centre of -100, a height of 300 and the list ending at
            // -400, the view stands -250 + 400 = 150 above the end.
            return r.Y - r.W / 2 - scroll.Bounds.Min.Y;
        }

        Assert.True(scroll.ShouldMoveVertically, "the twelve lines fill more than the view");
        Arrives();
        Arrives();
        // Zero means that the last line sits at the bottom of the view: the list has followed both
        // arrivals.
        Assert.Equal(0, AboveEnd(), 1f);

        // Nearly a third of the way down is well away from the end. The clip offset is noted
        // before the lines arrive, since a list that followed them would change it.
        scroll.SetDragAmount(0, 0.3f);
        float reading = panel.ClipOffset.Y;
        Arrives();
        Arrives();
        Assert.Equal(reading, panel.ClipOffset.Y, 0.01f);
        Assert.True(AboveEnd() > 100, "the new lines wait below the view");

        // Back to the end as a player drags it: past the end, let go, and the list springs back.
        scroll.MoveRelative(new System.Numerics.Vector3(0, AboveEnd() + 40, 0));
        scroll.RestrictWithinBounds(false);
        Frames(40);
        Assert.Equal(0, AboveEnd(), 1f);
        Arrives();
        Assert.Equal(0, AboveEnd(), 1f);
    }

    [Fact]
    public void An_older_guild_page_goes_above_the_lines_held_which_stay_where_they_stood()
    {
        var view = OpenOnTwelveGuildLines();
        Frames(5);
        var cells = view.messageGrid!.Transform;
        // Each line's height is keyed by its created time and not by its index, because the two
        // older lines shift every held line's index by two. The times must be distinct, or
        // building the dictionary throws.
        Dictionary<long, float> Heights() => Enumerable.Range(0, cells.ChildCount).Select(cells.GetChild)
            .ToDictionary(c => c.SceneObject.GetComponent<ChatCellBase>()!.chatMessage!.createdTime, c => c.LocalPosition.Y);
        var held = Heights();

        view.UpdateOlderMessage();
        // The page comes newest first.
        server.Answer(server.Index(CMD_ID.GetGuildChannelChatMessageLog), new GetGuildChannelChatMessageLogACK
        {
            chatMessageLog = { new ChatMessage { messageType = MessageType.Text, text = "older", createdTime = 402 }, new ChatMessage { messageType = MessageType.Text, text = "oldest", createdTime = 401 } },
        });
        Frames(5);

        var now = Heights();
        // Only new cells may be placed around the held ones. If a held line's own position
        // changed, the text would jump while the player reads it.
        Assert.All(held, line => Assert.Equal(line.Value, now[line.Key], 0.01f));
        Assert.Equal([401L, 402L, .. held.Keys], Enumerable.Range(0, cells.ChildCount).Select(i => cells.GetChild(i).SceneObject.GetComponent<ChatCellBase>()!.chatMessage!.createdTime));
        // Y grows upwards, so a greater height means nearer the top: 401, then 402, then the held
        // lines from 501.
        Assert.True(now[401] > now[402] && now[402] > held[501], "the older page sits above, oldest at the top");
        Assert.False(view.isUpdatingGuildMessage);
    }

    /// <summary>The cease-fire's last minutes as notices in the guild-battle log: those due appear one a frame, none while the channel is closed or once the phase has ended.</summary>
    [Theory]
    [InlineData(ChannelStatus.success, 30, "3 2 1")]
    [InlineData(ChannelStatus.success, 150, "3")]
    [InlineData(ChannelStatus.channelClosed, 30, "")]
    [InlineData(ChannelStatus.success, -1, "")]
    public void The_cease_fire_counts_down_its_last_minutes_in_notices(ChannelStatus channel, int secondsLeft, string notices)
    {
        // With 30 seconds left, the marks of three, two and one minutes have all passed, so three
        // notices are due. With 150 left, only the mark at 180 has passed and the one at 120 has
        // not, so there is one. At -1 the phase is already over.
        UserData.instance.SetGuildID("g1");
        var view = Open();
        ChatroomModel.Instance.guildBattleChannelStatus = channel;
        UserData.instance.SetGuildBattleStatusInfo(new GuildBattleStatusInfo
        {
            GuildBattleStatus = GuildBattleStatus.Ceasefire,
            finishTimes = UserData.instance.ServerTime + secondsLeft,
        });
        // A single frame may add one notice at most, even when three are due; the ten frames
        // further down leave room for the rest.
        Frames(1);
        Assert.True(ChatroomService.guildBattleChatLog.Count <= 1, "one notice a frame");
        Frames(10);
        var minutes = new Dictionary<string, string> { [Text.GuildBattleInThreeMinutes] = "3", [Text.GuildBattleInTwoMinutes] = "2", [Text.GuildBattleInOneMinute] = "1" };
        // The notices are compared by their text keys, turned into digits. Any other line in the
        // log would make the lookup throw instead of passing unseen.
        Assert.Equal(notices, string.Join(" ", ChatroomService.guildBattleChatLog.Select(m => minutes[m.text])));
        // The view drops its status once the phase has ended. A closed channel only silences the
        // notices: the view still holds the status then.
        Assert.Equal(secondsLeft >= 0, view.guildBattleStatusInfo is not null);
    }
}
