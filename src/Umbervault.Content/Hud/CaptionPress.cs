using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Hud;

/// <summary>
/// Lets a feature's caption take the taps meant for its button: hover, press and click go to the button's own
/// handlers, and nothing while the button's touch area is switched off.
/// </summary>
public sealed class CaptionPress : Component, IUiEventHandler
{
    /// <summary>The button the caption names.</summary>
    public SceneObject? target;

    readonly List<IUiEventHandler> handlers = [];

    public void OnUiHover(bool over)
    {
        foreach (var handler in Handlers()) handler.OnUiHover(over);
    }

    public void OnUiPress(bool pressed)
    {
        foreach (var handler in Handlers()) handler.OnUiPress(pressed);
    }

    public void OnUiClick()
    {
        foreach (var handler in Handlers()) handler.OnUiClick();
    }

    List<IUiEventHandler> Handlers()
    {
        handlers.Clear();
        // A button whose own touch area is switched off (a locked switch) takes nothing through its caption either.
        if (target is not null && target.ActiveInHierarchy && target.GetComponent<WidgetCollider>() is not { Enabled: false })
            target.GetComponents(handlers);
        return handlers;
    }
}
