namespace Umbervault.Content.Core.Functions;

/// <summary>An attribute that files a content function under the resource path it makes.</summary>
public interface IContentPathAttribute
{
    string Path { get; }
}
