using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Turns the template names that bundles hold into the templates themselves. The templates are code in the content
/// assembly, which installs its registry here at start; the game only ever asks by name.
/// </summary>
public static class TemplateLookup
{
    /// <summary>Makes (or hands out the cached) template of a name; null when there is no such template.</summary>
    public static Func<string, SceneObject?>? Resolver { get; set; }

    public static SceneObject? Find(string templateName)
    {
        if (Resolver is null)
        {
            Log.Error($"No template registry is installed to make \"{templateName}\"");
            return null;
        }
        return Resolver(templateName);
    }
}
