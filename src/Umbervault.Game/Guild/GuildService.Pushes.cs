using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild;

// The membership pushes: other members' changes (19022) and an accepted application (19031). They change the
// player state only; an open guild panel shows the change when it is next refreshed.
public static partial class GuildService
{
    public static void GetGeneralUpdateGuildStatusACK(Command cmd) => ApplyMemberOperate(Serializer.Deserialize<GuildMemberOperate>(cmd.Data ?? []));

    public static void GetAllowedJoinGuildACK(Command cmd)
    {
        var welcome = Serializer.Deserialize<WelcomeToGuildACK>(cmd.Data ?? []);
        if (welcome.guildData is { } data) JoinNewGuild(data, welcome.guildMemberList);
    }

    public static void ApplyMemberOperate(GuildMemberOperate push)
    {
        var player = UserData.instance;
        var member = push.guildMember;
        switch (push.operate)
        {
            case GuildOperate.GuildJoin or GuildOperate.GuildPromote or GuildOperate.GuildDemote:
                if (member is not null) player.AddOrUpdateGuildMember(member);
                break;
            case GuildOperate.GuildQuit or GuildOperate.GuildKick:
                if (member is null) break;
                if (player.userAccountInfo?.userID == member.userId) player.KickedFromGuild();
                else player.RemoveGuildMember(member.userId);
                break;
            case GuildOperate.GuildMasterTransfer:
                if (member is not null) GuildMasterTransfer(member);
                break;
            case GuildOperate.GuildNameChange: Info(push, info => player.UpdateGuildName(info.guildName)); break;
            case GuildOperate.GuildDesChange: Info(push, info => player.UpdateDescription(info.guildDescription)); break;
            case GuildOperate.GuildPortIdChange: Info(push, info => player.UpdateGuildPortrait(info.guildPortraitId)); break;
            case GuildOperate.GuildRegIdChange: Info(push, info => player.UpdateGuildLanguage(info.guildRegionId)); break;
            case GuildOperate.GuildLimitTrophyChange: Info(push, info => player.UpdateTrophyLimitToJoin(info.trophyLimitToJoin)); break;
            default: Log.Warning("補上: " + (int)push.operate + " 判斷"); break;
        }
    }

    // Info changes land only in a guild record that has its info.
    static void Info(GuildMemberOperate push, Action<GuildInfo> apply)
    {
        if (push.guildInfo is { } info && UserData.instance.GetGuildData()?.guildInfo is not null) apply(info);
    }

    /// <summary>The current master steps down to vice; then the new master's record is added or updated.</summary>
    public static void GuildMasterTransfer(GuildMember newMaster)
    {
        var player = UserData.instance;
        if (player.GetGuildMaster() is { } master) master.guildMemberRank = GuildMemberRank.Vice;
        player.AddOrUpdateGuildMember(newMaster);
    }
}
