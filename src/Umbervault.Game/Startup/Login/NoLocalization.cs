/*
 * Supplies fixed interface texts without reading a table, so they can be called at any time. A
 * public getter passes its five translations to Pick, which asks Of for the column of the language
 * name and returns the matching string. No state is kept, so the language name has to come with
 * each call. A further language needs a Column member, a case in Of, a parameter and a case in
 * Pick, and a text in each getter.
 */
namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The few texts the splash scene needs before any text table exists, built in, in five languages, chosen by the
/// name of the phone's system language (exactly, letter case included); any other name gets English.
/// </summary>
public static class NoLocalization
{
    enum Column { ChineseTraditional, ChineseSimplified, Korean, Japanese, English }

    /// <summary>
    /// "Korean" gives the Korean column, while "korean", "Chinese" and null all fall through to
    /// English.
    /// </summary>
    static Column Of(string? iPhoneSystemLanguage) => iPhoneSystemLanguage switch
    {
        "ChineseTraditional" => Column.ChineseTraditional,
        "ChineseSimplified" => Column.ChineseSimplified,
        "Korean" => Column.Korean,
        "Japanese" => Column.Japanese,
        _ => Column.English,
    };

    /// <summary>
    /// The order of the texts is traditional Chinese, simplified Chinese, Korean, Japanese,
    /// English. All are plain strings, so the compiler does not notice two that are swapped. A
    /// column without a case here would silently show English.
    /// </summary>
    static string Pick(string? language, string tc, string sc, string ko, string ja, string en) => Of(language) switch
    {
        Column.ChineseTraditional => tc,
        Column.ChineseSimplified => sc,
        Column.Korean => ko,
        Column.Japanese => ja,
        _ => en,
    };

    public static string Get492018(string? iPhoneSystemLanguage) =>
        Pick(iPhoneSystemLanguage, "要求權限", "要求权限", "권한요구", "権限", "Request Permission");

    public static string Get492022(string? iPhoneSystemLanguage) => Pick(iPhoneSystemLanguage,
        "為了下載更新與儲存遊戲進度，需使用您手機的儲存權限",
        "为了下载更新与储存游戏进度，需使用您手机的储存权限",
        "업데이트 및 다운로드하기 위해서는 당신의 휴대 전화 저장 권한을 사용해야 합니다.",
        "デバイスの空き容量をお確かめください。",
        "It will require your storage permission to update app and save game data");

    public static string Get50036(string? iPhoneSystemLanguage) =>
        Pick(iPhoneSystemLanguage, "確定", "确定", "확인", "確定", "OK");

    public static string Get492019(string? iPhoneSystemLanguage) =>
        Pick(iPhoneSystemLanguage, "要求授權", "要求授权", "요구권한 요구", "許可", "Request Permission");

    /// <summary>
    /// The question asks whether the player refuses, so a yes to it means the permission stays
    /// denied.
    /// </summary>
    public static string Get492023(string? iPhoneSystemLanguage) => Pick(iPhoneSystemLanguage,
        "若未授權，將無法使用該功能，是否拒絕授權？",
        "若未授权，将无法使用该功能，是否拒绝授权？",
        "권한을 부여하지 않으면 이 기능을 사용할 수 없습니다. 권한을 거절하시겠습니까?",
        "拒否するとこの機能は使用できません。拒否しますか？",
        "If you deny the permission, the function won't be able to work. Do you refuse the permission?");

    /// <summary>
    /// Both Chinese columns share one spelling here, yet each still needs its own argument to keep
    /// the later texts in place.
    /// </summary>
    public static string Get492026(string? iPhoneSystemLanguage) =>
        Pick(iPhoneSystemLanguage, "重置", "重置", "초기화", "リセット", "Reset");

    public static string Get492020(string? iPhoneSystemLanguage) => Pick(iPhoneSystemLanguage,
        "未取得權限，無法使用此功能，請至 [系統->應用程式]，開啟相關設定",
        "未取得权限，无法使用此功能，请至 [系统->应用程序]，开启相关设定",
        "권한을 얻지 못해 이 기능을 사용하실 수 없으며 [시스템->관련 앱을 이용하여 관련 설정을 실행하십시오",
        "承認していないため使用できません。システムから設定を行ってください。",
        "The permission is denied. The function is unable to use. Please try to access the permission at System - Apps.");

    public static string Get492025(string? iPhoneSystemLanguage) =>
        Pick(iPhoneSystemLanguage, "前往設定", "前往设定", "설정가기", "設定へ", "Go to Setting");
}
