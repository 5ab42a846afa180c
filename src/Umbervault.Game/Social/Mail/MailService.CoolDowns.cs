using System.Globalization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Social.Mail;

// The two send cool-downs, personal mail and guild group mail: their start times in server milliseconds, kept on
// the device (not per player), and the lengths from the constants table.
public sealed partial class MailService
{
    public const string LastSendTimeKey = "LastSendTime", LastGroupSendTimeKey = "LastGroupSendTime";
    public const string PersonalCoolDownKey = "PersonalLetterCDTime", GroupCoolDownKey = "GuildGroupLetterCDTime";
    public const string LetterTimeKey = "{LetterCDTime}";

    public long lastSendTime, lastGroupSendTime;

    /// <summary>True when the personal cool-down has run out; at exactly its length it still runs.</summary>
    public bool IsSendCoolDownYet()
    {
        lastSendTime = Reload(LastSendTimeKey);
        return Player.ServerTimeMillisecond - lastSendTime > CoolDownMilliseconds(PersonalCoolDownKey);
    }

    public void ShowSendNotCoolDownYet() => MessageService.ShowTip(Localization.Get(Text.MailNotYet));

    public void SetLastSendTime(long time)
    {
        lastSendTime = time;
        LocalDataService.SaveStringData(LastSendTimeKey, time.ToString(CultureInfo.InvariantCulture));
    }

    public bool IsGroupSendCoolDownYet()
    {
        lastGroupSendTime = Reload(LastGroupSendTimeKey);
        return Player.ServerTimeMillisecond - lastGroupSendTime > CoolDownMilliseconds(GroupCoolDownKey);
    }

    /// <summary>The group cool-down's tip with the time left, from the start time the check before it loaded.</summary>
    public void ShowGroupSendNotCoolDownYet()
    {
        long left = CoolDownMilliseconds(GroupCoolDownKey) + lastGroupSendTime - Player.ServerTimeMillisecond;
        MessageService.ShowTip(CommonFunction.StringFormat(Localization.Get(Text.MailGroupNotYet), LetterTimeKey, CommonFunction.MillisecondTimeToString(left)) ?? "");
    }

    public void SetLastGroupSendTime(long time)
    {
        lastGroupSendTime = time;
        LocalDataService.SaveStringData(LastGroupSendTimeKey, time.ToString(CultureInfo.InvariantCulture));
    }

    // A missing or unreadable start counts as 0, and is written back so.
    static long Reload(string key)
    {
        long.TryParse(LocalDataService.GetStringData(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long time);
        LocalDataService.SaveStringData(key, time.ToString(CultureInfo.InvariantCulture));
        return time;
    }

    static long CoolDownMilliseconds(string key) => StaticTableData.instance.GetConstantValue<long>(key) * 1000L;
}
