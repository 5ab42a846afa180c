/*
 * Turns each analytics call into a record of text values and appends it to one public list, so the
 * list reads back in call order. The interface methods only name their arguments and convert them
 * to text; Record builds and stores the entry, labelled with the calling method's own name.
 */
using System.Globalization;

namespace Umbervault.Engine.Phone.Analytics;

/// <summary>Analytics kept in a list on this machine; nothing is sent anywhere.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<AnalyticsRecord> Records { get; } = [];

    public void StartTracking(string applicationId, string channel, string version, bool autoStart) =>
        Record(nameof(StartTracking), ("applicationId", applicationId), ("channel", channel), ("version", version), ("autoStart", autoStart ? "true" : "false"));

    public void SetUserData(string userId, AnalyticsUserType userType, AnalyticsGender gender, int age, string serverName) =>
        Record(nameof(SetUserData), ("userId", userId), ("userType", userType.ToString()), ("gender", gender.ToString()),
            ("age", age.ToString(CultureInfo.InvariantCulture)), ("serverName", serverName));

    public void SetLevel(int level) => Record(nameof(SetLevel), ("level", level.ToString(CultureInfo.InvariantCulture)));

    public void SetServer(string serverName) => Record(nameof(SetServer), ("serverName", serverName));

    /// <summary>
    /// ToDictionary throws on a repeated name, so each call must pass distinct ones. Keys match by
    /// exact case.
    /// </summary>
    void Record(string call, params (string Name, string Value)[] values) =>
        Records.Add(new AnalyticsRecord(call, values.ToDictionary(v => v.Name, v => v.Value, StringComparer.Ordinal)));
}
