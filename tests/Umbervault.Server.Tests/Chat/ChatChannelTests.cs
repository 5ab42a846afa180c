/*
 * Drives the chat channels through real client connections to a test server and checks what comes
 * back as answers, pushes and logs. A send is answered to its sender by a call, while the line
 * itself travels as a separate push that has to be read off each connection with PushedAsync. The
 * tests then ask for the channel's log, which shows what the server kept and not merely what it
 * answered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Tests.Support;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;

namespace Umbervault.Server.Tests.Chat;

public sealed class ChatChannelTests : ServerTest
{
    /// <summary>
    /// Takes the next packet off the connection and insists that it is a push: its serial id is -1,
    /// so it answers no request, and it carries exactly one world chat command. Anything else
    /// waiting first on the connection fails the test here.
    /// </summary>
    static async Task<ChatMessage> PushedAsync(GameClient client)
    {
        var push = await client.ReceiveAsync();
        Assert.Equal(-1, push.requestSerialId);
        var command = Assert.Single(push.Commands);
        Assert.Equal(CMD_ID.PushWorldChannelChatMessage, command.Type);
        using var stream = new MemoryStream(command.Data ?? []);
        return ProtoBuf.Serializer.Deserialize<PushWorldChannelChatMessageACK>(stream).messageToSend!;
    }

    static SendWorldChannelChatMessageREQ Say(MessageType type, string text, string voiceId = "") =>
        new() { messageToSend = new ChatMessage { messageType = type, text = text, voiceId = voiceId } };

    /// <summary>
    /// The test clock stands still between the two lines, so both carry the same createdTime. The
    /// newest-first order of the log therefore cannot be told from the timestamps, only from the
    /// order of sending.
    /// </summary>
    [Fact]
    public async Task A_world_line_reaches_every_player_and_its_sender_stamped_and_the_log_runs_newest_first()
    {
        await using var speaker = await Host.ConnectAsync();
        string id = await speaker.CreateAccountAsync();
        await using var listener = await Host.ConnectAsync();
        await listener.CreateAccountAsync();

        foreach (var text in new[] { "first", "火山 <b>второй</b>" })
        {
            var answer = await speaker.CallAsync<SendWorldChannelChatMessageACK>(CMD_ID.SendWorldChannelChatMessage, Say(MessageType.Text, text));
            Assert.Equal(MessageType.Text, answer.messageType);
            // The speaker hears its own line too, so both connections are read once per line to
            // keep them in step for the next one.
            var heard = await PushedAsync(speaker);
            Assert.Equal(heard.text, (await PushedAsync(listener)).text);
            Assert.Equal((text, id, TestServer.Start.ToUnixTimeMilliseconds()), (heard.text, heard.senderUserId, heard.createdTime));
            Assert.NotEmpty(heard.userName);
        }

        var log = await listener.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog);
        Assert.Equal(["火山 <b>второй</b>", "first"], log.chatMessageLog.Select(m => m.text));
    }

    [Fact]
    public async Task A_voice_line_without_a_microphone_goes_nowhere()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var refused = await client.CallAsync<SendWorldChannelChatMessageACK>(CMD_ID.SendWorldChannelChatMessage, Say(MessageType.Voice, "2.5", "clip1"));

        // The answer echoes the voice type with a count of zero, so the refusal shows only in that
        // count and in the log staying empty.
        Assert.Equal((MessageType.Voice, 0), (refused.messageType, refused.microPhoneCount));
        Assert.Empty((await client.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog)).chatMessageLog);
    }

    [Fact]
    public async Task A_player_cannot_pass_a_line_off_as_a_guild_notice_nor_swamp_the_channel()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        // This answer is not checked; what proves the line was dropped is that the log below holds
        // a single line, of type Text.
        await client.CallAsync<SendWorldChannelChatMessageACK>(CMD_ID.SendWorldChannelChatMessage, Say(MessageType.GuildMessage, "GuildKick"));
        await client.CallAsync<SendWorldChannelChatMessageACK>(CMD_ID.SendWorldChannelChatMessage, Say(MessageType.Text, new string('x', 5000)));
        await PushedAsync(client);

        var line = Assert.Single((await client.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog)).chatMessageLog);
        // The 5000 characters are cut down to the limit, not refused: the line is still pushed and
        // logged.
        Assert.Equal((MessageType.Text, Server.Chat.ChatSender.TextLength), (line.messageType, line.text.Length));
    }

    [Fact]
    public async Task Without_a_guild_the_guild_log_is_empty_and_the_battle_channel_closed()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // With the largest possible bound no line could be too late to be listed, so an empty log
        // means there are no lines.
        var guild = await client.CallAsync<GetGuildChannelChatMessageLogACK>(CMD_ID.GetGuildChannelChatMessageLog, new GetGuildChannelChatMessageLogREQ { requiredTimeBefore = long.MaxValue });
        var battle = await client.CallAsync<GetGuildBattleChannelChatMessageLogACK>(CMD_ID.GetGuildBattleChannelChatMessageLog);
        Assert.Empty(guild.chatMessageLog);
        Assert.Equal(ChannelStatus.channelClosed, battle.responsedCode);
    }
}
