using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Camera;

/// <summary>Sits on a widget of a zoomable picture (its background, a defender) and passes its presses, drags and wheel to the picture's camera.</summary>
public sealed class UIZoomCamera : Component, IUiEventHandler
{
    [NonSerialized] public UIZoomableCamera? zoomableCamera;

    bool Live => Enabled && SceneObject.ActiveInHierarchy && zoomableCamera is not null;

    public void OnPress(bool pressed)
    {
        if (Live) zoomableCamera!.Press(pressed);
    }

    public void OnDrag(Vector2 delta)
    {
        if (Live) zoomableCamera!.Drag(delta);
    }

    public void OnScroll(float delta)
    {
        if (Live) zoomableCamera!.Scroll(delta);
    }

    void IUiEventHandler.OnUiPress(bool pressed) => OnPress(pressed);

    void IUiEventHandler.OnUiDrag(Vector2 delta) => OnDrag(delta);

    void IUiEventHandler.OnUiScroll(float delta) => OnScroll(delta);
}
