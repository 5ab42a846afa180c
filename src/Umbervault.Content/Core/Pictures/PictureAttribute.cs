using Umbervault.Content.Core.Functions;

namespace Umbervault.Content.Core.Pictures;

/// <summary>
/// Files a static function that draws a sprite as SVG text under its sprite name ("Icon_Hy101"), for pictures
/// made from the models rather than by hand. The content build packs what it draws like a sprite file.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class PictureAttribute(string name) : Attribute, IContentPathAttribute
{
    public string Path { get; } = name;
}
