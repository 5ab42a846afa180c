using System.Text;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// The text resources built into the application ("Config/Version", "TipSetting" and the like), read by path.
/// The host installs <see cref="Reader"/>; until then no resource exists.
/// </summary>
public static class BuiltInResources
{
    public static Func<string, byte[]?>? Reader { get; set; }

    public static byte[]? Read(string path) => Reader?.Invoke(path);

    public static bool TryReadText(string path, out string text)
    {
        var bytes = Read(path);
        text = bytes is null ? "" : Encoding.UTF8.GetString(bytes);
        return bytes is not null;
    }
}
