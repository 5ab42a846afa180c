using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data;

namespace Umbervault.Game.Startup;

/// <summary>
/// The copy of the text table built into the application, so that every screen before the tables load can speak:
/// the splash, the login and their boxes. It fills the same text table labels read, until the table step replaces it.
/// </summary>
public static class BuiltInTexts
{
    public const string LocalizationResource = "Localization";

    public static void Install()
    {
        if (BuiltInResources.TryReadText(LocalizationResource, out var csv)) Localization.LoadCSV(csv.TrimStart('\uFEFF'));
        else Log.Warning("No built-in Localization: the start-up shows no texts until the tables load");
    }
}
