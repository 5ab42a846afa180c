using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>The corner viewer's view: the camera drawing into the viewer's open window, pointed at the model it shows.</summary>
public sealed class SpecimenView : Component
{
    public ModelViewer? viewer;

    public void Show(Transform model)
    {
        if (viewer is not null) viewer.Model = model;
    }
}
