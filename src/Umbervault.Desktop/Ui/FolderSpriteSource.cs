namespace Umbervault.Desktop.Ui;

/// <summary>Sprites as SVG files in a folder, one per name, names matched without regard to letter case.</summary>
public sealed class FolderSpriteSource : ISpriteSource
{
    readonly Dictionary<string, string> paths = new(StringComparer.OrdinalIgnoreCase);

    public FolderSpriteSource(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            paths.TryAdd(Path.GetFileNameWithoutExtension(path), path);
    }

    public string? FindSvg(string name) => paths.TryGetValue(name, out var path) ? File.ReadAllText(path) : null;
}
