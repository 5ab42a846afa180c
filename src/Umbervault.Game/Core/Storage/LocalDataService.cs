using Umbervault.Engine.Storage;

namespace Umbervault.Game.Core.Storage;

/// <summary>The typed front of the device's settings store for the keys the notification marks keep.</summary>
public static class LocalDataService
{
    public static void SaveStringData(string key, string value) => DeviceSettings.SetString(key, value);

    /// <summary>The stored text, "" when the key is missing.</summary>
    public static string GetStringData(string key) => DeviceSettings.GetString(key);

    public static void SaveIntData(string key, int value) => DeviceSettings.SetInt(key, value);

    public static int GetIntData(string key, int defaultValue) => DeviceSettings.GetInt(key, defaultValue);
}
