using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>Tries level-of-detail forcing: the groups below it start on their own choice, and a left click forces level 1.</summary>
public sealed class Test1 : Component
{
    protected override void OnStart()
    {
        foreach (var group in SceneObject.GetComponentsInChildren<LodGroup>(includeInactive: true)) group.Evaluate();
    }

    protected override void OnUpdate()
    {
        if (!GameInput.GetMouseButtonUp(0)) return;
        foreach (var group in SceneObject.GetComponentsInChildren<LodGroup>(includeInactive: true)) group.ForceLevel(1);
    }
}
