using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Ui;

/// <summary>
/// Puts views under the UI roots, as the shop opening uses it. The view-model registry installs
/// <see cref="addView"/>; until then a view stays where it is.
/// </summary>
public sealed class UIMgr
{
    static UIMgr() => EngineRuntime.Resetting += () => instance = new UIMgr();

    public static UIMgr instance { get; private set; } = new();

    public Action<SceneObject>? addView;

    /// <summary>Puts the view under "UI Root".</summary>
    public void AddView(SceneObject view) => addView?.Invoke(view);
}
