using Umbervault.Engine.Storage;

namespace Umbervault.Game.Core.Storage;

/// <summary>
/// The one way the client reads and writes stored settings: a typed front of the device's key-value store. A key
/// holds what was written last; bools are kept as the int 1 or 0, and a missing key reads as its default.
/// </summary>
public static class LocalDataService
{
    public static void SaveStringData(string key, string value) => DeviceSettings.SetString(key, value);

    public static string GetStringData(string key) => DeviceSettings.GetString(key, "");

    public static void SaveIntData(string key, int value) => DeviceSettings.SetInt(key, value);

    public static int GetIntData(string key, int defaultValue) => DeviceSettings.GetInt(key, defaultValue);

    public static void SaveFloatData(string key, float value) => DeviceSettings.SetFloat(key, value);

    public static float GetFloatData(string key) => DeviceSettings.GetFloat(key, 0f);

    public static float GetFloatData(string key, float defaultValue) => DeviceSettings.GetFloat(key, defaultValue);

    public static void SaveBoolData(string key, bool value) => DeviceSettings.SetInt(key, value ? 1 : 0);

    /// <summary>True only for a stored 1; any other value, or none, reads false.</summary>
    public static bool GetBoolData(string key) => DeviceSettings.GetInt(key, 0) == 1;

    public static bool HasData(string key) => DeviceSettings.HasKey(key);

    public static void DeleteData(string key)
    {
        if (DeviceSettings.HasKey(key)) DeviceSettings.DeleteKey(key);
    }

    /// <summary>Forgets every stored setting (the settings screen's new game).</summary>
    public static void DeleteAllData() => DeviceSettings.DeleteAll();
}
