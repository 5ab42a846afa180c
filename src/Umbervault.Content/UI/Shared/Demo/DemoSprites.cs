using Umbervault.Engine.Bundles;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>Pictures the development scene names.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class DemoSprites
{
    public const string Shield = "Item_21001";
}
