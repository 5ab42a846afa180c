using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tests.Flow;

/// <summary>Copies of templates put under a scaled screen root: a kept scale is the template's own, not its size in the world.</summary>
public class ResourceServiceTests : GameTest
{
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 1f)]
    public void A_copy_under_a_scaled_root_keeps_the_template_scale_only_when_asked(bool scaleByDefault, float expected)
    {
        var root = new SceneObject("UI Root");
        root.AddComponent<UiRoot>().UpdateScale();
        var template = new SceneObject("Layer");
        template.Transform.LocalScale = new Vector3(2, 2, 2);

        var made = ResourceService.CreateGameObject(template, root.Transform, scaleByDefault)!;

        Assert.Equal(new Vector3(expected, expected, expected), made.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, made.Transform.LocalPosition);
        Assert.Same(root.Transform, made.Transform.Parent);
    }
}
