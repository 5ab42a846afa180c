using System.Text.RegularExpressions;
using System.Xml;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Packs content/sprites: every SVG file, in any subfolder, becomes the sprite named after the file ("icon_coin.svg"
/// is "icon_coin", at the path "Sprites/icon_coin"). A file that is no well-formed SVG is a mistake at its place.
/// </summary>
public static partial class SpritePacker
{
    /// <summary>Packs the sprites and returns their names.</summary>
    public static HashSet<string> Pack(string folder, PackedContent packed)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(folder)) return names;
        foreach (string file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (!NamePattern().IsMatch(name))
            {
                packed.Problem(file, 0, 0, $"\"{name}\" is no sprite name; use letters, digits, '_' and '-'");
                continue;
            }
            string svg = File.ReadAllText(file);
            if (Check(svg) is { } mistake)
            {
                packed.Problem(file, mistake.Line, mistake.Column, mistake.Message);
                continue;
            }
            if (!names.Add(name))
            {
                packed.Problem(file, 0, 0, $"another file already makes the sprite {name}");
                continue;
            }
            string path = ResourcePaths.SpritePath(name);
            packed.AddBundle(ResourcePaths.BundleNameOf(path), file, "sprite")?.AddSpriteSvg(ResourcePaths.AssetNameOf(path), svg);
        }
        return names;
    }

    /// <summary>Why the text is no SVG picture, with its place; null when it is one.</summary>
    public static (int Line, int Column, string Message)? Check(string svg)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), settings);
            bool root = true;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || !root) continue;
                root = false;
                if (reader.LocalName != "svg")
                {
                    var info = (IXmlLineInfo)reader;
                    return (info.LineNumber, info.LinePosition, $"the picture starts with <{reader.LocalName}>, not <svg>");
                }
            }
            return root ? (1, 1, "the file holds no picture") : null;
        }
        catch (XmlException e)
        {
            return (e.LineNumber, e.LinePosition, e.Message);
        }
    }

    [GeneratedRegex(@"^[A-Za-z0-9_\-]+$")]
    private static partial Regex NamePattern();
}
