/*
 * Keeps the wording of the built-in web pages in one table and turns an entry into a complete HTML
 * document when it is asked for. The storage endpoint cuts the "pages/" prefix off the request
 * path and passes the rest to Find, which looks the name up, encodes the plain text and wraps it
 * in a shared layout. The table is filled once and then only read, so requests share it without a
 * lock.
 */
using System.Net;

namespace Umbervault.Server.Storage;

/// <summary>
/// The web pages the game opens: terms, privacy policy and help per language, the update page the version check sends an
/// old client to, the game's news page, and the announcement shown at the first login of a day in each language.
/// Each is a small self-contained page under <see cref="StoragePaths.Pages"/>.
/// </summary>
public static class StoragePages
{
    /// <summary>
    /// Also the key of its entry in the table, so changing the value moves the page's address and
    /// its lookup together.
    /// </summary>
    public const string Update = "update.html";
    public const string Fans = "fans.html";

    /// <summary>
    /// Keys are the path after "pages/", compared by exact case: "Terms-en.html" finds nothing.
    /// Titles and paragraphs are plain text, so markup written here would show up literally on the
    /// page. A key entered twice raises no error; the later entry replaces the earlier.
    /// </summary>
    static readonly Dictionary<string, (string Title, string[] Paragraphs)> pages = new(StringComparer.Ordinal)
    {
        ["terms-en.html"] = ("Terms of Service", [
            "Umbervault runs on this machine, with its own local server. Your dungeon lives in the save file in your data folder.",
            "Play fair with the computer keepers who share your world. They are ordinary accounts and keep the same rules as you.",
            "We may change these terms with a new version of the game. The version check tells you when one is out."]),
        ["terms-tc.html"] = ("服務條款", [
            "暗珀地城在這台電腦上執行，並附有自己的本機伺服器。你的地城保存在資料夾中的存檔裡。",
            "請公平對待與你共享世界的電腦守護者。他們是一般帳號，遵守與你相同的規則。",
            "條款可能隨新版遊戲更新。版本檢查會告訴你何時有新版。"]),
        ["privacy-en.html"] = ("Privacy Policy", [
            "Nothing leaves this machine. Your account, your dungeon and your settings stay in your data folder.",
            "The game keeps a log file beside your settings to help find faults. It holds no passwords.",
            "Deleting the data folder forgets everything the game knew about you."]),
        ["privacy-tc.html"] = ("隱私權政策", [
            "任何資料都不會離開這台電腦。你的帳號、地城與設定都留在資料夾中。",
            "遊戲會在設定旁保留一份記錄檔，以便找出問題。其中不含任何密碼。",
            "刪除資料夾，遊戲就會忘記關於你的一切。"]),
        ["help-en.html"] = ("Help", [
            "Dig out rock to make room, build rooms, and upgrade the throne when the rest of the dungeon is ready.",
            "Reminders arrive while the game is closed: choose which on the Reminders tab of the settings.",
            "Bind your dungeon to a login on the Account tab, and it returns whenever you sign in with that login."]),
        ["help-tc.html"] = ("幫助", [
            "挖開岩石騰出空間、建造房間，等地城其他部分準備好再升級寶座。",
            "遊戲關閉時也會收到提醒：在設定的「提醒」分頁選擇要收哪些。",
            "在「帳號」分頁把地城綁定到登入帳號，之後用該帳號登入就能回到它。"]),
        [Update] = ("A new Umbervault is out", [
            "This version of the game may no longer enter the dungeon. Build the latest version from its repository and start it again."]),
        ["news-en.html"] = ("Dungeon Dispatch", [
            "The rock is soft this season. Dig wide, dig deep, and mind the mines: locked ones open once a tunnel reaches them.",
            "Heroes have been seen near the gates again. They carry loot and poor judgement; a cannon corrects the latter.",
            "Raise the throne when the rest of the dungeon is ready. Your rivals do, and they never sleep."]),
        ["news-tc.html"] = ("地城快報", [
            "這一季的岩石很軟。挖寬一點、挖深一點，並留意礦坑：上鎖的礦坑要等隧道挖到才能開啟。",
            "勇者又在大門附近出沒了。他們帶著戰利品和糟糕的判斷力；加農砲能矯正後者。",
            "等地城其他部分準備好再升級寶座。你的對手都這麼做，而且他們從不睡覺。"]),
        [Fans] = ("Umbervault news", [
            "The dungeon is closed for maintenance. The minions are working on it; check back when the countdown ends."]),
    };

    /// <summary>The page's HTML, or null when there is no page of that name.</summary>
    public static string? Find(string name)
    {
        // Null lets the endpoint go on to look for a stored file of that path before it answers
        // 404.
        if (!pages.TryGetValue(name, out var page)) return null;
        // Each paragraph is encoded before its tags are added, so "&" becomes "&amp;" while the
        // tags themselves stay markup.
        var body = string.Concat(page.Paragraphs.Select(p => $"<p>{WebUtility.HtmlEncode(p)}</p>"));
        // The style line is a plain string, not an interpolated one, so its CSS braces stand as
        // they are; with a "$" in front they would have to be doubled. The charset matters because
        // the Chinese characters are written out directly, not as entities.
        return $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>{WebUtility.HtmlEncode(page.Title)}</title>" +
               "<style>body{background:#1b1820;color:#f1e4c6;font-family:sans-serif;margin:2em;line-height:1.5}h1{color:#f6d99a}</style>" +
               $"</head><body><h1>{WebUtility.HtmlEncode(page.Title)}</h1>{body}</body></html>";
    }
}
