using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Core.Singletons;

/// <summary>
/// The one scene object that survives scene loads and parents the other long-lived objects (the transport, the UI
/// manager, pooled objects). Destroying it is the first step of a game restart.
/// </summary>
public sealed class DontDestroyRoot : ComponentBase
{
    public const string ObjectName = "DontDestroyRoot";

    static DontDestroyRoot? instance_;

    /// <summary>The root in the loaded scenes, or a new one when there is none.</summary>
    public static DontDestroyRoot instance
    {
        get
        {
            if (!EngineObject.IsAlive(instance_))
            {
                // First asked for by a component made in a template build (one holding the transport), it is still
                // the live root: one belonging to no scene would keep every pooled icon asleep until it is first
                // shown, half-way through being moved under a window, and outlive every scene.
                using (TemplateScope.Suspend())
                    instance_ = SceneObject.FindObjectOfType<DontDestroyRoot>()
                        ?? new SceneObject(ObjectName).AddComponent<DontDestroyRoot>();
            }
            return instance_!;
        }
    }

    protected override void OnCreate() => SceneObject.DontDestroyOnLoad(SceneObject);

    /// <summary>Puts the object under the root, so that it survives scene loads with it.</summary>
    public void AddChild(Transform child) => child.SetParent(Transform);
}
