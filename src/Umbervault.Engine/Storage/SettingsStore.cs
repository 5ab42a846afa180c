using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Storage;

/// <summary>
/// A persistent key-value store of texts, ints and floats kept in one file. Reading a key of another kind gives the
/// default. <see cref="Save"/> replaces the file atomically; a damaged file is set aside under a timestamped name and
/// the store starts empty, so a bad file never stops the game.
/// </summary>
public sealed class SettingsStore
{
    public const string DefaultFileName = "settings.json";

    readonly Dictionary<string, SettingValue> values;
    readonly Lock gate = new();
    // Set when a file that could not be read is still in place: saving over it would lose what it holds.
    readonly bool keepOffFile;

    public SettingsStore(string folder, string fileName = DefaultFileName)
    {
        FilePath = Path.GetFullPath(Path.Combine(folder, fileName));
        values = Load(FilePath, out keepOffFile);
    }

    public string FilePath { get; }

    /// <summary>Changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    public int Count { get { lock (gate) return values.Count; } }

    public IReadOnlyList<string> Keys { get { lock (gate) return [.. values.Keys]; } }

    public void SetString(string key, string value) => Set(key, SettingValue.OfText(value ?? ""));
    public void SetInt(string key, int value) => Set(key, SettingValue.OfInt(value));
    public void SetFloat(string key, float value) => Set(key, SettingValue.OfFloat(value));

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, SettingKind.Text, out var v) ? v.Text : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, SettingKind.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, SettingKind.Float, out var v) ? v.Float : defaultValue;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.ContainsKey(key);
    }

    public SettingKind? KindOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.TryGetValue(key, out var v) ? v.Kind : null;
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            if (values.Count == 0) return;
            values.Clear();
            IsDirty = true;
        }
    }

    /// <summary>Writes the file when something changed. A failed write is logged and retried at the next save.</summary>
    public bool Save()
    {
        byte[] contents;
        lock (gate)
        {
            if (!IsDirty) return true;
            if (keepOffFile)
            {
                Log.Warning($"Settings are not saved: {FilePath} could not be read and is left as it is");
                IsDirty = false;
                return false;
            }
            contents = SettingsFile.Write(values.OrderBy(p => p.Key, StringComparer.Ordinal));
            IsDirty = false;
        }
        try
        {
            AtomicFile.WriteAllBytes(FilePath, contents);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate) IsDirty = true;
            Log.Error($"Settings could not be saved to {FilePath}: {e.Message}");
            return false;
        }
    }

    void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == value) return;
            values[key] = value;
            IsDirty = true;
        }
    }

    bool TryGet(string key, SettingKind kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    static Dictionary<string, SettingValue> Load(string path, out bool keepOff)
    {
        keepOff = false;
        AtomicFile.DiscardLeftovers(path);
        byte[] contents;
        try
        {
            if (!File.Exists(path)) return new(StringComparer.Ordinal);
            contents = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be read from {path}, starting with defaults: {e.Message}");
            keepOff = !SetAside(path, e.Message);
            return new(StringComparer.Ordinal);
        }
        try
        {
            return SettingsFile.Read(contents);
        }
        catch (InvalidDataException e)
        {
            keepOff = !SetAside(path, e.Message);
            return new(StringComparer.Ordinal);
        }
    }

    /// <summary>Moves the file out of the way under a timestamped name; false when it stays where it is.</summary>
    static bool SetAside(string path, string reason)
    {
        string stamp = Time.Now.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            Log.Warning($"Settings file was damaged ({reason}); kept it as {Path.GetFileName(target)} and started with defaults");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file was damaged ({reason}) and could not be set aside ({e.Message}); starting with defaults");
            return !File.Exists(path);
        }
    }
}
