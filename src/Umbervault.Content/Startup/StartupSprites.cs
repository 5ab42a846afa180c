using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Startup;

/// <summary>The start-up's own pictures (content/sprites/startup).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class StartupSprites
{
    /// <summary>The vault at the back of the cavern, behind the splash, the login and the loading view.</summary>
    public const string Title = "startup_title";

    /// <summary>The wordmark.</summary>
    public const string Logo = "startup_logo";

    /// <summary>The horned ring with the amber keyhole.</summary>
    public const string Emblem = "startup_emblem";

    public const string Spinner = "startup_spinner";

    /// <summary>A darkening from clear at the top to night at the bottom, under text at a screen's foot.</summary>
    public const string Shade = "startup_shade";
}
