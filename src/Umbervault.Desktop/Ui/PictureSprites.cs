using System.Collections.Concurrent;
using Umbervault.Content;
using Umbervault.Content.Core.Functions;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Sprites the content draws in code (unit portraits, skill icons): the next source first, then the picture of
/// that name, drawn once on first use.
/// </summary>
public sealed class PictureSprites(ISpriteSource? next = null) : ISpriteSource
{
    static readonly Lazy<FunctionCatalog> pictures = new(() => FunctionCatalog.Pictures(FunctionCatalog.TypesOf(typeof(ContentInstaller).Assembly)));
    readonly ConcurrentDictionary<string, string?> drawn = new(StringComparer.OrdinalIgnoreCase);

    public string? FindSvg(string name) => next?.FindSvg(name) ?? drawn.GetOrAdd(name, Draw);

    static string? Draw(string name)
    {
        try
        {
            return pictures.Value.Find(name) is { } picture ? picture.Invoke() as string : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
