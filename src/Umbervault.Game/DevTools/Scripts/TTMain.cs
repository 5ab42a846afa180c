using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>Counts the scene's working components each time it is switched on.</summary>
public sealed class TTMain : Component
{
    public SceneObject? gbLodManager;
    [NonSerialized] public int count;

    protected override void OnEnable() => count = SceneObject.FindObjectsOfType<Component>().Count(c => c.Enabled);
}
