using Umbervault.Desktop.Boot;

namespace Umbervault.Desktop.Ui;

/// <summary>Sprites packaged in the executable, for what shows before any bundle is read; then the next source.</summary>
public sealed class BuiltInSprites(ISpriteSource? next = null) : ISpriteSource
{
    public const string Crystal = "BootCrystal";

    public string? FindSvg(string name) =>
        string.Equals(name, Crystal, StringComparison.OrdinalIgnoreCase) ? BootArt.Crystal : next?.FindSvg(name);
}
