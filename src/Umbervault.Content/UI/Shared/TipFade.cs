using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// Fades a tip's body out when its animation says so: the clips move and scale it, this fades it. A tip played again
/// from its start is whole again.
/// </summary>
public sealed class TipFade : Component
{
    public Widget? body;

    public void FadeIn()
    {
        if (body is null) return;
        if (body.GetComponent<TweenAlpha>() is { } fading) fading.Enabled = false;
        body.Alpha = 1f;
    }

    public void FadeOut(float seconds)
    {
        if (body is not null) TweenAlpha.Begin(body.SceneObject, seconds, 0f);
    }
}
