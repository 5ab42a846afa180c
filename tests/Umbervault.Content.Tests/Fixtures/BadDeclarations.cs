/*
 * Declares methods marked as templates that each break the pattern of the working ones in
 * FixtureTemplates (static, no parameters, returning a SceneObject) or carry a malformed or
 * clashing path.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>Template functions declared wrongly, each in its own way.</summary>
public sealed class BadDeclarations
{
    [Template("Bad/Instance")]
    public SceneObject Instance() => new();

    [Template("Bad/Argument")]
    static SceneObject Argument(int size) => new($"{size}");

    [Template("Bad/Number")]
    static int Number() => 1;

    [Template("Bad//Path")]
    static SceneObject EmptySegment() => new();

    [Template("Bad/../Up")]
    static SceneObject Up() => new();

    [Template("Bad/Twice")]
    static SceneObject First() => new();

    /// <summary>
    /// Differs from First's path only in letter case.
    /// </summary>
    [Template("bad/twice")]
    static SceneObject Second() => new();
}
