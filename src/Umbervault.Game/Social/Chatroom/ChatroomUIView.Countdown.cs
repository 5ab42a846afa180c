/*
 * Keeps the guild-battle tab and the cease-fire notices in step with the war. Status events arrive
 * in guildBattleStatusChange, which stores the cease-fire's info for CountdownStep; OnUpdate runs
 * that step, and it drops the info once the finish time has passed.
 */
using Umbervault.Protocol.Messages.GuildWar;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;

namespace Umbervault.Game.Social.Chatroom;

// The guild-battle tab follows the war's phase, and the cease-fire counts down its last three minutes in notices.
public sealed partial class ChatroomUIView
{
    void guildBattleStatusChange(GuildBattleStatusInfo info)
    {
        if (info.GuildBattleStatus is < GuildBattleStatus.Preparing or > GuildBattleStatus.Ceasefire)
        {
            guildBattleStatusInfo = null;
            guildBattleToggle?.SceneObject.SetActive(false);
            return;
        }
        // The tab appears through the callback, and only if the channel's status is success by
        // then.
        if (Model.guildBattleChannelStatus == ChannelStatus.channelClosed) ChatroomService.GetGuildBattleChannelChatMessage(ShowGuildBattleTab);
        if (info.GuildBattleStatus == GuildBattleStatus.Ceasefire)
        {
            guildBattleStatusInfo = info;
            countdownTip = 3;
        }
    }

    void CountdownStep()
    {
        if (guildBattleStatusInfo is not { } info || Model.guildBattleChannelStatus != ChannelStatus.success) return;
        long now = Player.ServerTime;
        if (info.finishTimes < now)
        {
            guildBattleStatusInfo = null;
            return;
        }
        // With finishTimes 1000, notice 3 is due from 821, notice 2 from 881 and notice 1 from
        // 941.
        if (countdownTip > 0 && info.finishTimes - 60L * countdownTip < now)
        {
            ChatroomService.GuildBattleCountdownTip(countdownTip);
            countdownTip--;
        }
    }
}
