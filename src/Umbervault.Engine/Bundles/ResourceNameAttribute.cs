namespace Umbervault.Engine.Bundles;

/// <summary>
/// Marks text that names a sprite, a sound or a template, so that the content check can prove the resource exists:
/// a string field or property of a component (read on every built template), a string constant, or a class whose
/// string constants all name resources of that kind. Empty values and formats (holding "{") name nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ResourceNameAttribute(ResourceKind kind) : Attribute
{
    public ResourceKind Kind { get; } = kind;
}
