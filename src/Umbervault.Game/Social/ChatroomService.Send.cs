using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Social;

// Sending on the tab on show, sharing a replay into the guild channel and the local countdown lines. A send adds
// nothing to a log: the sender hears its own line back as a push.
public static partial class ChatroomService
{
    /// <summary>
    /// Sends the line on the channel on show and runs <paramref name="action"/> at once, without waiting for the
    /// answer; the callers' actions hide the wait overlay again. Off any channel nothing is sent and the action is dropped.
    /// </summary>
    public static void SendChatMessage(ChatMessage message, Action? action)
    {
        NetworkLoading.instance?.Show(true);
        switch (Model.nowChannelType)
        {
            case ChatChannelType.GUILD_BATTLE:
                NetworkManager.instance.SendRequest(CMD_ID.SendGuildBattleChannelChatMessage,
                    new SendGuildBattleChannelChatMessageREQ { messageToSend = message }, SentOnGuildBattle);
                break;
            case ChatChannelType.GUILD:
                SendOnGuild(message);
                break;
            case ChatChannelType.WORLD:
                NetworkManager.instance.SendRequest(CMD_ID.SendWorldChannelChatMessage,
                    new SendWorldChannelChatMessageREQ { messageToSend = message }, SentOnWorld);
                break;
            default:
                NetworkLoading.instance?.Show(false);
                return;
        }
        action?.Invoke();
    }

    /// <summary>Shares a battle's replay in the guild channel, whatever tab is on show; without a guild a box says why.</summary>
    public static void ShareBattlefield(string roomId, Action? action)
    {
        if (!UserData.instance.HasGuild())
        {
            UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
            {
                Title = Localization.Get(Text.NoticeTitle),
                Content = Localization.Get(Text.ChatShareNeedsGuild),
                BtnString = Localization.Get(Text.Close),
            }, clickBGClose: true);
            return;
        }
        SendOnGuild(new ChatMessage { messageType = MessageType.BattleReplay, battleRoomIdForReplay = roomId, text = "" });
        action?.Invoke();
    }

    /// <summary>A local line counting down to the guild battle (3, 2 or 1 minutes); it never goes to the server.</summary>
    public static void GuildBattleCountdownTip(int minutes)
    {
        if (!UserData.instance.HasGuild()) return;
        string key = minutes switch
        {
            1 => Text.GuildBattleInOneMinute,
            2 => Text.GuildBattleInTwoMinutes,
            3 => Text.GuildBattleInThreeMinutes,
            _ => "",
        };
        var message = new ChatMessage { messageType = MessageType.GuildMessage, text = key };
        Model.guildBattleChatMessage.Add(message);
        if (Model.nowChannelType == ChatChannelType.GUILD_BATTLE) SetChatroomUIView(message, false);
        ResetEditorUIView();
    }

    /// <summary>Writes the count the server reports into the first pack of that type, then drops every empty pack.</summary>
    public static void UseItem(ItemType type, int count)
    {
        if (UserData.instance.userBackPackData is not { } packs) return;
        if (BackpackItems.GetUserItemsByType(type) is [var first, ..]) first.amount = count;
        packs.RemoveAll(pack => pack.amount < 1);
    }

    static void SendOnGuild(ChatMessage message) =>
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildChannelChatMessage, new SendGuildChannelChatMessageREQ { messageToSend = message }, cmd =>
        {
            var answer = Serializer.Deserialize<SendGuildChannelChatMessageACK>(cmd.Data ?? []);
            Sent(answer.messageType, answer.microPhoneCount);
            if (answer.messageType == MessageType.BattleReplay) MessageService.ShowTip(Localization.Get(Text.ChatReplayShared));
        });

    static void SentOnWorld(Command cmd)
    {
        var answer = Serializer.Deserialize<SendWorldChannelChatMessageACK>(cmd.Data ?? []);
        Sent(answer.messageType, answer.microPhoneCount);
    }

    static void SentOnGuildBattle(Command cmd)
    {
        var answer = Serializer.Deserialize<SendGuildBattleChannelChatMessageACK>(cmd.Data ?? []);
        Sent(answer.messageType, answer.microPhoneCount);
    }

    static void Sent(MessageType type, int microPhoneCount)
    {
        if (type != MessageType.Voice) return;
        UseItem(ItemType.Micorphone, microPhoneCount);
        MicrophonesCountedAction?.Invoke();
    }
}
