using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Startup;

/// <summary>
/// The login's loading view. Behind its bar it instantiates object templates in advance, one slice of paths per
/// frame, so that the main scene does not stall on them.
/// </summary>
public class LoadingView : BaseComponet
{
    public const int SliceSize = 50;

    static LoadingView? _instance;

    public static LoadingView Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var view = new SceneObject(nameof(LoadingView));
            UIMgr.instance.AddShareView(view);
            return view.AddComponent<LoadingView>();
        }
    }

    /// <summary>How far the bar has come, from 0 to 1.</summary>
    public float progress { get; private set; }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Makes a free pooled clone of every path, 50 a frame, then runs the action once.</summary>
    public void FadeInWithBarAndInstant(IReadOnlyList<string> paths, Action? action)
    {
        progress = 0f;
        if (paths.Count == 0)
        {
            progress = 1f;
            action?.Invoke();
            return;
        }
        StartRoutine(Preload([.. paths], action));
    }

    IEnumerator Preload(string[] paths, Action? action)
    {
        for (int start = 0; start < paths.Length; start += SliceSize)
        {
            int end = Math.Min(paths.Length, start + SliceSize);
            for (int i = start; i < end; i++) PoolManager.Instance?.CreateNotUsing(paths[i]);
            progress = (float)end / paths.Length;
            yield return null;
        }
        action?.Invoke();
    }
}
