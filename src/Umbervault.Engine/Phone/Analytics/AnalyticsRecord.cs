namespace Umbervault.Engine.Phone.Analytics;

/// <summary>One call the analytics stand-in received: its name and its arguments by name.</summary>
public sealed record AnalyticsRecord(string Call, IReadOnlyDictionary<string, string> Values);
