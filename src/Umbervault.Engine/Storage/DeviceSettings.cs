using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Storage;

/// <summary>
/// The game's settings store, opened on first use in <see cref="Application.PersistentDataPath"/>. Changes are
/// written at the end of a frame at most once a second, on <see cref="Save"/>, when the game quits and when the
/// engine is reset, so a restart always finds what was set before it.
/// </summary>
public static class DeviceSettings
{
    const float FlushIntervalSeconds = 1f;

    static SettingsStore? store;
    static float lastFlush;

    static DeviceSettings()
    {
        EngineRuntime.Resetting += Close;
        GameLoop.EndOfFrame += FlushIfDue;
    }

    public static SettingsStore Store
    {
        get
        {
            if (store is null)
            {
                store = new SettingsStore(Application.PersistentDataPath);
                lastFlush = Time.UnscaledSeconds;
                Application.QuitRequested += Flush;
            }
            return store;
        }
    }

    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    public static bool Save() => Store.Save();

    static void Flush() => store?.Save();

    static void FlushIfDue()
    {
        if (store is not { IsDirty: true } || Time.UnscaledSeconds - lastFlush < FlushIntervalSeconds) return;
        lastFlush = Time.UnscaledSeconds;
        store.Save();
    }

    /// <summary>Saves and lets go of the store; the next use opens it again, from the data folder of that moment.</summary>
    static void Close()
    {
        store?.Save();
        store = null;
    }
}
