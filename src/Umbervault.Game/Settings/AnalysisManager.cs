using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Analytics;

namespace Umbervault.Game.Settings;

/// <summary>The game's side of the analytics service: which registered player is playing.</summary>
public static class AnalysisManager
{
    public const string ServerName = "umbervault";

    public static void SetUserData(string userId) =>
        PhoneServices.Analytics.SetUserData(userId, AnalyticsUserType.Registered, AnalyticsGender.Unknown, 0, ServerName);
}
