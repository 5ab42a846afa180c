using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Controller;

/// <summary>How the guild screens show a flag, a language, a rank and an elapsed time.</summary>
public static class GuildLook
{
    /// <summary>The flag a guild whose flag has no row shows.</summary>
    public const string NoFlag = "Flag_01";

    public const string RankIconPrefix = "Icon_GuildMemberClass";

    public const string CountDownKey = "{CountDownTime}";

    /// <summary>The guild language that speaks to everyone.</summary>
    public const long GeneralLanguage = 1;

    /// <summary>
    /// The language's name; a language without a row shows none. The language that speaks to everyone is named in
    /// the player's own language, the others in theirs.
    /// </summary>
    public static string LanguageName(long id) => StaticTableData.instance.GetGuildLanguageSetting(id) is { } row ? LanguageName(row) : "";

    public static string LanguageName(GuildLanguageSetting row) =>
        row.id == GeneralLanguage ? Localization.Get(Text.GuildLanguageInternational) : row.name;

    public static string FlagSprite(long id) => StaticTableData.instance.GetGuildFlagSetting(id)?.pictureName ?? NoFlag;

    /// <summary>"{CountDownTime} ago" for the seconds since a server second; never less than nothing.</summary>
    public static string Ago(long since) =>
        CommonFunction.StringFormat(Localization.Get(Text.GuildAgo), CountDownKey, CommonFunction.TimeToString(Math.Max(0, UserData.instance.ServerTime - since))) ?? "";

    public static string LeagueIcon(int rank) => StaticTableData.instance.GetRankSetting(rank)?.iconName ?? "";
}
