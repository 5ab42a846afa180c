using System.Text;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Packs content/config/*.txt into built-in resources "Config/name": settings the application carries, such as its
/// version name ("Config/ApplicationVersionName"). Each file's text is taken without its surrounding blank space.
/// </summary>
public static class ConfigPacker
{
    public const string Prefix = "Config/";

    public static void Pack(string folder, PackedContent packed)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            string text = File.ReadAllText(file).Trim();
            if (text.Length == 0)
            {
                packed.Problem(file, 1, 1, "a configuration file must not be empty");
                continue;
            }
            packed.BuiltIns[Prefix + Path.GetFileNameWithoutExtension(file)] = new UTF8Encoding(false).GetBytes(text);
            packed.Counts["setting"] = packed.Counts.GetValueOrDefault("setting") + 1;
        }
    }
}
