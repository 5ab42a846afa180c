using Umbervault.Content.Core.Functions;

namespace Umbervault.Content.Core.Sounds;

/// <summary>
/// Files a static function that synthesises a sound under its resource path ("Audios/UI/Click"). The content build
/// runs it once and packs the samples as the path's audio recipe.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class SoundAttribute(string path) : Attribute, IContentPathAttribute
{
    public string Path { get; } = path;
}
