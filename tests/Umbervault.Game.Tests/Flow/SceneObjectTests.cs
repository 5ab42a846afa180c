/*
 * Checks the name, position, scale and parent of an object that ResourceService.CreateSceneObject
 * makes from a template. The template and the parent get telling values first, so that each
 * expected result can be traced to one of them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tests.Flow;

public class SceneObjectTests : GameTest
{
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 1f)]
    public void A_made_object_sits_at_its_parents_origin_keeping_its_templates_own_scale_unless_asked(bool scaleByDefault, float scale)
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            // Both "(Clone)" endings must go, leaving "Window".
            template = new SceneObject("Window(Clone)(Clone)");
            template.Transform.LocalScale = Vector3.One * 2;
            // An offset other than zero shows that the position is reset and not copied from the
            // template.
            template.Transform.LocalPosition = new Vector3(5, 6, 7);
            template.AddComponent<ParentProbe>();
        }
        var parent = new SceneObject("Panel");
        parent.Transform.LocalScale = Vector3.One * 0.003125f;
        // The parent is away from the world's origin, so a local position of zero means the
        // parent's place, 1,2,3.
        parent.Transform.Position = new Vector3(1, 2, 3);

        var made = ResourceService.CreateSceneObject(template, parent.Transform, scaleByDefault)!;

        Assert.Equal(Vector3.One * scale, made.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, made.Transform.LocalPosition);
        Assert.Equal("Window", made.Name);
        Assert.Same(parent.Transform, made.Transform.Parent);
        Assert.Same(parent.Transform, made.GetComponent<ParentProbe>()!.parentWhenWoken);
    }

    /// <summary>Notes the parent it had when it woke up.</summary>
    public sealed class ParentProbe : Component
    {
        public Transform? parentWhenWoken;

        /// <summary>
        /// Plain assignment: the parent at the latest enabling counts.
        /// </summary>
        protected override void OnEnable() => parentWhenWoken = Transform.Parent;
    }
}
