using System.Text.Json.Nodes;
using Umbervault.Server.World;

namespace Umbervault.Server.Storage;

/// <summary>
/// The maintenance file the client reads before it connects: nothing while none is announced, else the window
/// in milliseconds and the seconds to its start (negative once it runs).
/// </summary>
public static class MaintenanceFile
{
    public static string Build(MaintenanceWindow? window, long now)
    {
        if (window is null || window.IsOver(now))
            return new JsonObject { ["inMaintenance"] = false }.ToJsonString();
        var start = DateTimeOffset.FromUnixTimeSeconds(window.StartAt);
        var end = DateTimeOffset.FromUnixTimeSeconds(window.EndAt);
        return new JsonObject
        {
            ["inMaintenance"] = window.IsRunning(now),
            ["maintenanceInfo"] = new JsonObject
            {
                ["id"] = $"maintenance-{window.StartAt}",
                ["startAtInString"] = start.ToString("u"),
                ["endAtInString"] = end.ToString("u"),
                ["noticeLocalizationId"] = MaintenanceTexts.Notice,
                ["maintenanceLocalizationId"] = MaintenanceTexts.Running,
                ["enable"] = true,
                ["remainTime"] = window.StartAt - now,
                ["startAt"] = start.ToUnixTimeMilliseconds(),
                ["endAt"] = end.ToUnixTimeMilliseconds(),
            },
        }.ToJsonString();
    }
}
