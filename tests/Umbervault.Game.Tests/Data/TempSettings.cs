using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;

namespace Umbervault.Game.Tests.Data;

/// <summary>
/// Points the settings store at a folder of its own for one test and removes it at the engine reset. Made in the
/// test's constructor body, after the base has reset the engine.
/// </summary>
public sealed class TempSettings
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "umbervault-test-" + Guid.NewGuid().ToString("N"));
    readonly string previous = Application.PersistentDataPath;

    public TempSettings()
    {
        Application.PersistentDataPath = folder;
        EngineRuntime.Resetting += Remove;
    }

    // The store is written first, so that closing it at the same reset has nothing left to write.
    void Remove()
    {
        EngineRuntime.Resetting -= Remove;
        DeviceSettings.Save();
        Application.PersistentDataPath = previous;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
