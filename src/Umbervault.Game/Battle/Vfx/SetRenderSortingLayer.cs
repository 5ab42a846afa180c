using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Puts every renderer on its object and below, hidden ones included, on one sorting layer when it starts.</summary>
public class SetRenderSortingLayer : Component
{
    public string sortingLayerName = "Particle";

    protected override void OnStart()
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(true)) renderer.SortingLayerName = sortingLayerName;
    }
}
