using Umbervault.Content.Tests.Check;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Units.View;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

/// <summary>
/// A challenger's bubble stands at its unit's pivot and draws on its body: all it shows, its touch area and its fade
/// hang on the body, and every clip it plays moves what is on the body, so nothing is left at the pivot.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class ChallengerBubbleTemplateTests : CleanEngine
{
    [Fact]
    public void All_a_challengers_bubble_shows_and_plays_hangs_on_its_body()
    {
        var bubble = ContentTemplates.Get(BubbleTemplates.BraveBubblePath)!;
        var view = bubble.GetComponent<BraveBubbleView>()!;
        var body = Assert.IsType<Engine.Scene.Transform>(view.body);

        Assert.Same(bubble.Transform, body.Parent);
        Assert.All(bubble.GetComponentsInChildren<Widget>(), widget => Assert.True(widget.Transform.IsChildOf(body), $"{widget.SceneObject.Path} is off the body"));
        Assert.True(view.buttonTouch!.Transform.IsChildOf(body));
        Assert.Same(body, bubble.GetComponent<GivesWayToPlates>()!.Fade!.Transform);
        var curves = view.ani!.Controller!.States.SelectMany(state => state.Clip?.Curves ?? []).ToList();
        Assert.NotEmpty(curves);
        Assert.All(curves, curve => Assert.True(bubble.Transform.Find(curve.Path) is { } node && node.IsChildOf(body) && node != body,
            $"the clip's {curve.Path} is no node on the body"));
    }
}
