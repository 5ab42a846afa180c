namespace Umbervault.Engine.Phone.Analytics;

/// <summary>The analytics service: that the game is in use, and which player signed in.</summary>
public interface IAnalytics
{
    void StartTracking(string applicationId, string channel, string version, bool autoStart);

    void SetUserData(string userId, AnalyticsUserType userType, AnalyticsGender gender, int age, string serverName);

    void SetLevel(int level);

    void SetServer(string serverName);
}
