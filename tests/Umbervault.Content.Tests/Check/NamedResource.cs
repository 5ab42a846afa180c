using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tests.Check;

/// <summary>A name of a sprite, sound or template found in a template or the code, and where it was found.</summary>
public sealed record NamedResource(ResourceKind Kind, string Name, string Where);
