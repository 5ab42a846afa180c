namespace Umbervault.Game.Startup.Login;

/// <summary>The maintenance in question: its texts by localization key, the seconds until it starts and its window in milliseconds.</summary>
public sealed class MaintenanceInfo
{
    public string id = "";
    public string startAtInString = "";
    public string endAtInString = "";
    public string noticeLocalizationId = "";
    public string maintenanceLocalizationId = "";
    public bool enable;
    public long remainTime;
    public long startAt;
    public long endAt;

    // A key written as null in the file reads like a missing one: its default, so the box still shows and counts.
    public string GetID() => id ?? "";
    public string GetStartAtInString() => startAtInString ?? "";
    public string GetEndAtInString() => endAtInString ?? "";
    public string GetNoticeLocalizationID() => noticeLocalizationId ?? "";
    public string GetMaintenanceLocalizationID() => maintenanceLocalizationId ?? "";
    public bool GetEnable() => enable;
    public long GetRemainTime() => remainTime;
    public long GetStartAt() => startAt;
    public long GetEndAt() => endAt;

    public void SetRemainTime(long value) => remainTime = value;
}
