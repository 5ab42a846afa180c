namespace Umbervault.Engine.Phone.Analytics;

/// <summary>A player's gender as the analytics service records it; the game states none.</summary>
public enum AnalyticsGender
{
    Unknown,
    Male,
    Female,
}
