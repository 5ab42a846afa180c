using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>Template paths as code names them: one that exists, one that does not, and a format, which names nothing.</summary>
[ResourceName(ResourceKind.Template)]
public static class FixturePaths
{
    public const string Panel = "Fixture/Panel";
    public const string Gone = "Fixture/Gone";
    public const string PerLevel = "Fixture/Level{0}";

    [ResourceName(ResourceKind.Sound)]
    public static readonly string Beep = "Audios/Fixture/Beep";
}
