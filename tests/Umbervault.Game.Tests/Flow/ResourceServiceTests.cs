/*
 * Checks that ResourceService.CreateSceneObject places a copy of a template under a scaled root,
 * with the right scale and parent. A small component on the template records the parent it sees
 * when enabled, which shows whether the parent was set before components started.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tests.Flow;

/// <summary>Objects made from templates under a parent.</summary>
public class ResourceServiceTests : GameTest
{
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 1f)]
    public void A_made_object_keeps_its_templates_scale_under_a_scaled_screen_root_or_takes_scale_one(bool keep, float scale)
    {
        var root = new SceneObject("UI Root");
        // Keeping the world scale would turn a local scale of 2 into 2 / 0.003125 = 640, so the
        // expected 2 rules that out.
        root.Transform.LocalScale = Vector3.One * 0.003125f;
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Layer");
            template.Transform.LocalScale = Vector3.One * 2;
            template.Transform.LocalPosition = new Vector3(5, 5, 5);
            template.AddComponent<ParentProbe>();
        }

        var made = ResourceService.CreateSceneObject(template, root.Transform, keep)!;

        Assert.Equal((Vector3.One * scale, Vector3.Zero), (made.Transform.LocalScale, made.Transform.LocalPosition));
        Assert.Same(root.Transform, made.Transform.Parent);
        // Its components start where they will live, as a screen group that looks up its root must.
        Assert.Same(root.Transform, made.GetComponent<ParentProbe>()!.parentAtStart);
    }

    sealed class ParentProbe : Component
    {
        public Transform? parentAtStart;

        /// <summary>
        /// Keeps the first parent that isn't null, so a later move can't hide where the object
        /// started.
        /// </summary>
        protected override void OnEnable() => parentAtStart ??= Transform.Parent;
    }
}
