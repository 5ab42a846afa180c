using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Assist;

/// <summary>
/// Helping every listed request at once, the same in the guild window and over the home: one 19046 without an
/// answer, a local estimate of the honor earned within the daily maximum, and an emptied list.
/// </summary>
public static class SupportHelpAll
{
    public const string HonorKey = "{Honor}";

    /// <summary>The honor gained and today's new total, for <paramref name="count"/> helps of <paramref name="each"/> honor.</summary>
    public static (int Gain, int Total, bool Capped) Estimate(int gained, int maximum, int count, int each)
    {
        if (gained >= maximum) return (0, gained, true);
        int gain = count * each;
        return gained + gain > maximum ? (maximum - gained, maximum, false) : (gain, gained + gain, false);
    }

    /// <summary>Helps all of <paramref name="held"/>; false when there was nothing to help or no table row to count with.</summary>
    public static bool Run(GetGuildAssistRequestACK? held, GuildLevelEffectSetting? effect, GuildAltarLevelSetting? altar, SupportView? view)
    {
        if (held is null || held.requests.Count == 0 || effect is null || altar is null) return false;
        var request = new AssistGuildMemberRequestREQ { guildId = UserData.instance.GetGuildID() };
        request.requestAssistIds.AddRange(held.requests.Select(r => r.requestAssistId));
        NetworkManager.instance.SendRequest(CMD_ID.AssistGuildMemberRequest, request, null);

        var (gain, total, capped) = Estimate(held.dailyGainHonor, effect.dailyMaxHelpHonor, held.requests.Count, altar.getHonors);
        held.dailyGainHonor = total;
        MessageService.ShowTip(capped
            ? Localization.Get(Text.GuildAssistHonorCapped)
            : CommonFunction.StringFormat(Localization.Get(Text.GuildAssistHonorGained), HonorKey, gain.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "");
        held.requests.Clear();
        view?.ClearSupportDatas();
        view?.SetHonorLabel(total, effect.dailyMaxHelpHonor);
        return true;
    }
}
