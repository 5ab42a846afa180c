using Umbervault.Content.Core.Functions;

namespace Umbervault.Content.Core.Templates;

/// <summary>
/// Files a static function that builds an object template under its resource path ("UI/Backpack/Panel_Backpack").
/// The content build packs the function's name into the path's bundle; loading the asset builds the template.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class TemplateAttribute(string path) : Attribute, IContentPathAttribute
{
    public string Path { get; } = path;
}
