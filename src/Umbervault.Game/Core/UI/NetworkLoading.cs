using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Core.UI;

/// <summary>
/// The overlay that callers fade in while they wait for a server answer and fade out when it arrives. It hangs on
/// the shared UI root and is taken from the pool again once it has been destroyed.
/// </summary>
public sealed class NetworkLoading : Component
{
    public const string ViewPath = "UI/Common/Shared/Loading/Panel_NetworkLoading";

    static NetworkLoading? _instance;

    public NetworkLoadingUIView? view;

    /// <summary>The overlay; none while its template cannot be loaded.</summary>
    public static NetworkLoading? instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance;
            if (PoolManager.Instance?.Create(ViewPath, true) is not { } overlay) return null;
            UIMgr.instance.AddShareView(overlay);
            return overlay.GetComponent<NetworkLoading>() ?? overlay.AddComponent<NetworkLoading>();
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        view = GetComponent<NetworkLoadingUIView>();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Fades the overlay in (true) or out (false).</summary>
    public void Show(bool value)
    {
        if (view?.tweenAlpha is not { } tween) return;
        if (value) tween.PlayForward();
        else tween.PlayReverse();
    }

    /// <summary>Fades the overlay out where there is one, without taking one from the pool to do it.</summary>
    public static void Lift()
    {
        if (EngineObject.IsAlive(_instance)) _instance!.Show(false);
    }

    /// <summary>Fades as <see cref="Show(bool)"/> and runs the action once, when this fade ends.</summary>
    public void Show(bool value, Action? showFinAction)
    {
        if (showFinAction is not null) view?.tweenAlpha?.AddOnFinished(showFinAction, oneShot: true);
        Show(value);
    }
}
