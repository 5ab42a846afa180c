using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;

namespace Umbervault.Engine.Phone;

/// <summary>
/// What the phone stand-ins remember between runs, as a phone would (device id, granted permissions, signed-in
/// accounts, push token). It lives in a file of its own beside the settings, so wiping the game's settings for a
/// new game leaves it alone, as clearing a game's data on a phone leaves the phone's own records.
/// </summary>
static class StandInMemory
{
    public const string FileName = "phone.json";

    static SettingsStore? store;

    static StandInMemory() => EngineRuntime.Resetting += () => store = null;

    static SettingsStore Store => store ??= new SettingsStore(Application.PersistentDataPath, FileName);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }

    /// <summary>The value under the key, made and kept on first use.</summary>
    public static string GetOrCreate(string key, Func<string> create)
    {
        string value = Store.GetString(key);
        if (value.Length > 0) return value;
        value = create();
        SetString(key, value);
        return value;
    }

    public static string RandomHex(int bytes) => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(bytes));

    public static string RandomDigits(int count)
    {
        var digits = new char[count];
        for (int i = 0; i < count; i++) digits[i] = (char)('0' + System.Security.Cryptography.RandomNumberGenerator.GetInt32(i == 0 ? 1 : 0, 10));
        return new string(digits);
    }
}
