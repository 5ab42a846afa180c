/*
 * Checks ChatroomService without a window: fetching logs, taking pushed lines, sending, and the
 * countdown notice. A typical test calls the service, lets Answer run frames and reply to the
 * recorded request, then reads the static logs. The constructor takes the window's place with two
 * actions, one collecting the lines handed to the chat view with their on-top flag, the other
 * counting updates of the preview.
 */
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Social;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Social;

public sealed class ChatroomServiceTests : GameTest
{
    readonly RecordingConnection server;
    readonly List<(string Text, bool OnTop)> window = [];
    int previews;

    public ChatroomServiceTests()
    {
        server = RecordingConnection.Install();
        Localization.LoadCSV($"""
            key,EN
            {Text.ChatQuiet},All quiet
            {Text.GuildBattleInTwoMinutes},Two minutes
            """);
        ChatroomService.SetResetChatViewAction((message, onTop) => window.Add((message.text, onTop)));
        ChatroomService.setEditorUIViewMessageAction += () => previews++;
    }

    static ChatMessage Line(string text, long time = 0) => new() { messageType = MessageType.Text, text = text, createdTime = time };

    static Command Pushed(string text) => new()
    {
        Data = GameSerializer.SerializeToBytes(new PushWorldChannelChatMessageACK { messageToSend = Line(text) }),
    };

    /// <summary>
    /// Frames run before, so that the request has been recorded, and after, so that the reply has
    /// been handled. The last request of the type is answered, which matters when the same log has
    /// been asked for twice, as after joining a second guild.
    /// </summary>
    void Answer(CMD_ID type, object body)
    {
        Frames(2);
        server.Answer(server.requests.FindLastIndex(r => r.command[0].Type == type), body);
        Frames(2);
    }

    [Fact]
    public void A_log_answer_runs_oldest_first_and_a_push_joins_it_as_the_newest()
    {
        var answer = new GetWorldChannelChatMessageLogACK();
        answer.chatMessageLog.AddRange([Line("A"), Line("B"), Line("C")]);
        int called = 0;
        ChatroomService.GetWorldChannelChatMessage(() => called++);
        Answer(CMD_ID.GetWorldChannelChatMessageLog, answer);
        // Moved off the world channel, so that the check below can see the push bring it back.
        ChatroomService.lastChannelType = ChatChannelType.GUILD;

        ChatroomService.PushWorldChannelChatMessageACK(Pushed("D"));

        // The answer lists newest first and is stored turned round, A B C becoming C B A. The
        // pushed D then goes to the end, the place of the newest line.
        Assert.Equal(["C", "B", "A", "D"], ChatroomService.worldChatLog.Select(m => m.text));
        // The callback belongs to the request and runs once, while the preview is updated twice,
        // for the answer and for the push.
        Assert.Equal((1, ChatChannelType.WORLD, 2), (called, ChatroomService.lastChannelType, previews));
    }

    // A player without a guild fetches only the world log at login; one with a guild fetches the guild log too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Joining_a_guild_after_the_login_fetches_the_new_guild_s_log(bool hadGuild)
    {
        ChatroomService.GetWorldChannelChatMessage(null);
        Answer(CMD_ID.GetWorldChannelChatMessageLog, new GetWorldChannelChatMessageLogACK());
        if (hadGuild)
        {
            ChatroomService.GetGuildChannelChatMessage(null);
            Answer(CMD_ID.GetGuildChannelChatMessageLog, new GetGuildChannelChatMessageLogACK());
        }
        // Zero or one by now, depending on the case, so the later count is compared with this and
        // not with a fixed number.
        int asked = server.requests.Count(r => r.command[0].Type == CMD_ID.GetGuildChannelChatMessageLog);

        // Joining has to start the fetch by itself: the test makes no guild request from here on,
        // yet Answer needs one to reply to.
        UserData.instance.JoinNewGuild();
        // The notice of the joining may come after the time asked, and before the answer.
        ChatroomService.PushGuildChannelChatMessageACK(new Command
        {
            Data = GameSerializer.SerializeToBytes(new PushGuildChannelChatMessageACK { messageToSend = Line("joined", long.MaxValue) }),
        });
        var answer = new GetGuildChannelChatMessageLogACK();
        answer.chatMessageLog.AddRange([Line("newer", 2), Line("older", 1)]);
        Answer(CMD_ID.GetGuildChannelChatMessageLog, answer);

        Assert.Equal(asked + 1, server.requests.Count(r => r.command[0].Type == CMD_ID.GetGuildChannelChatMessageLog));
        // The answer's two lines are turned round and put before the pushed one. An answer that
        // replaced the log would lose the notice, and one added at the end would put it out of
        // order.
        Assert.Equal(["older", "newer", "joined"], ChatroomModel.Instance.guildChatMessage.Select(m => m.text));
    }

    [Fact]
    public void A_page_of_older_guild_lines_goes_on_top_and_reaches_the_guild_tab_newest_first()
    {
        ChatroomService.guildChatLog.AddRange([Line("C"), Line("D")]);
        ChatroomModel.Instance.nowChannelType = ChatChannelType.GUILD;
        var page = new GetGuildChannelChatMessageLogACK();
        page.chatMessageLog.AddRange([Line("E"), Line("F")]);
        ChatroomService.GetGuildChannelChatMessageBeforeTime(5, null);
        Assert.Equal(5, server.Body<GetGuildChannelChatMessageLogREQ>(0).requiredTimeBefore);

        Answer(CMD_ID.GetGuildChannelChatMessageLog, page);

        // The page E, F comes newest first and is stored as F, E above the held lines. The window
        // gets E and then F, each to be put on top, so F ends up highest there too and both orders
        // agree.
        Assert.Equal(["F", "E", "C", "D"], ChatroomService.guildChatLog.Select(m => m.text));
        Assert.Equal([("E", true), ("F", true)], window);
    }

    [Fact]
    public void An_empty_page_changes_nothing_but_still_calls_back()
    {
        ChatroomService.guildChatLog.Add(Line("C"));
        int called = 0;
        ChatroomService.GetGuildChannelChatMessageBeforeTime(0, () => called++);
        Answer(CMD_ID.GetGuildChannelChatMessageLog, new GetGuildChannelChatMessageLogACK());
        // The callback runs even with nothing to add, so a caller waiting for the page learns that
        // it has come. The preview is not updated and the held line stays.
        Assert.Equal((1, 0, 1), (called, previews, ChatroomService.guildChatLog.Count));
    }

    [Fact]
    public void A_closed_guild_battle_channel_keeps_no_lines()
    {
        var answer = new GetGuildBattleChannelChatMessageLogACK { responsedCode = ChannelStatus.channelClosed };
        // The answer carries a line along with its closed status, so that an empty log shows the
        // status deciding and not a lack of lines.
        answer.chatMessageLog.Add(Line("stale"));
        ChatroomService.GetGuildBattleChannelChatMessage(null);
        Answer(CMD_ID.GetGuildBattleChannelChatMessageLog, answer);
        Assert.Empty(ChatroomService.guildBattleChatLog);
        Assert.Equal(ChannelStatus.channelClosed, ChatroomModel.Instance.guildBattleChannelStatus);
    }

    [Fact]
    public void The_preview_of_an_empty_channel_says_it_is_quiet()
    {
        ChatroomService.lastChannelType = ChatChannelType.GUILD;
        // The guild log holds nothing, so the preview is a line made for the occasion, whose words
        // come from the ChatQuiet entry of the table.
        Assert.Equal("All quiet", ChatroomService.GetChatroomLastMessage().GetMessageText());
    }

    [Fact]
    public void Off_every_channel_nothing_is_sent_and_the_action_is_dropped()
    {
        // MAX stands for no channel that can be sent on, so the call ends without a request and
        // without running the action.
        ChatroomModel.Instance.nowChannelType = ChatChannelType.MAX;
        bool ran = false;
        ChatroomService.SendChatMessage(Line("hello"), () => ran = true);
        Frames(2);
        Assert.False(ran);
        Assert.Empty(server.requests);
    }

    [Fact]
    public void A_send_runs_its_action_at_once_on_the_tab_on_show_and_adds_nothing_to_the_log()
    {
        ChatroomModel.Instance.nowChannelType = ChatChannelType.WORLD;
        bool ran = false;
        ChatroomService.SendChatMessage(Line("hello"), () => ran = true);
        // Checked before any frame has run: the action does not wait for the server's answer.
        Assert.True(ran);
        Frames(2);
        Assert.Equal("hello", server.Body<SendWorldChannelChatMessageREQ>(server.Index(CMD_ID.SendWorldChannelChatMessage)).messageToSend!.text);
        // Sending leaves the log alone, even after the request has gone out. In these tests world
        // lines enter it through a log answer or a push.
        Assert.Empty(ChatroomService.worldChatLog);
    }

    [Fact]
    public void A_voice_answer_writes_the_microphone_count_and_drops_empty_packs()
    {
        Game.Data.Tables.StaticTableData.instance.SetItemSettingList([new ItemSetting { id = 9, itemType = ItemType.Micorphone }, new ItemSetting { id = 4, itemType = ItemType.ResourceBoxGold }]);
        // Item 9 is the microphone, item 4 is already empty, and item 5 has no entry in the item
        // table.
        UserData.instance.userBackPackData = [new Pack { itemId = 9, amount = 3 }, new Pack { itemId = 4, amount = 0 }, new Pack { itemId = 5, amount = 2 }];
        ChatroomModel.Instance.nowChannelType = ChatChannelType.WORLD;
        ChatroomService.SendChatMessage(new ChatMessage { messageType = MessageType.Voice, text = "2", voiceId = "v1" }, null);
        Answer(CMD_ID.SendWorldChannelChatMessage, new SendWorldChannelChatMessageACK { messageType = MessageType.Voice, microPhoneCount = 0 });
        // The answer's count of 0 is written over the 3 held of item 9, which empties that pack.
        // It is dropped together with item 4, while item 5 still has two and stays, though the
        // table does not know it.
        Assert.Equal([5L], UserData.instance.userBackPackData.Select(p => p.itemId));
    }

    [Theory]
    [InlineData(2, "Two minutes")]
    [InlineData(4, "")]
    public void A_countdown_line_joins_the_guild_battle_log_locally(int minutes, string shown)
    {
        UserData.instance.SetGuildID("g1");
        ChatroomModel.Instance.nowChannelType = ChatChannelType.GUILD_BATTLE;
        // The line is made locally and goes to both the log and the window. For two minutes its
        // words come from the table; four minutes has no notice, yet a line is still added, with
        // nothing to show.
        ChatroomService.GuildBattleCountdownTip(minutes);
        Assert.Equal(shown, Assert.Single(ChatroomService.guildBattleChatLog).GetMessageText());
        Assert.Single(window);
        Assert.Empty(server.requests);
    }
}
