namespace Umbervault.Engine.Phone.Analytics;

/// <summary>The kind of player the analytics service is told about.</summary>
public enum AnalyticsUserType
{
    Anonymous,
    Registered,
}
