using Umbervault.Engine.Scene;
using Umbervault.Game.Net;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>Drives the formation panel beside it: fades it in when it starts, and out and away when it is closed.</summary>
public sealed class PanelAttackEditControl : Component
{
    [NonSerialized] public Action? closeAction;
    [NonSerialized] public NetworkManager? networkManager;
    [NonSerialized] public PanelAttackEdit? panel;

    protected override void OnCreate()
    {
        panel = GetComponent<PanelAttackEdit>();
        networkManager = NetworkManager.instance;
        if (panel?.uiPanel is { } ui) ui.Alpha = 0.01f;
    }

    protected override void OnStart()
    {
        if (panel is null) return;
        panel.Initial(Attack, Leave, 5);
        panel.tweenAlpha?.PlayForward();
    }

    public void Attack() { }

    public void CheckGold() { }

    /// <summary>The close button: the panel fades out, then the close action runs and the panel is gone.</summary>
    public void Leave()
    {
        if (panel?.tweenAlpha is not { } fade)
        {
            Finish();
            return;
        }
        (fade.Duration, fade.Delay) = (PanelAttackEdit.FadeSeconds, 0);
        fade.OnFinished.Clear();
        fade.AddOnFinished(Finish);
        fade.PlayReverse();
    }

    void Finish()
    {
        closeAction?.Invoke();
        SceneObject.Destroy(SceneObject);
    }
}
