using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>A fixture view with the kinds of field a template binds, and a marked sprite name.</summary>
public sealed class PanelView : Component
{
    public SceneObject? title;
    public Marker? button;
    public Marker[] items = [];
    public string note = "";

    [ResourceName(ResourceKind.Sprite)]
    public string icon = "";

    public static int Created { get; set; }

    protected override void OnCreate() => Created++;
}
