using Umbervault.Engine.Scene;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Flow;

/// <summary>
/// Closes the login's loading view and curtain over the main scene "STG_EditorMain" when the game flow has no start
/// state for the game state it opened in (a mode whose states come with a later feature); a start state that
/// exists closes them itself. It sits after the controller on the scene's root, so it looks once the machine has
/// started.
/// </summary>
public sealed class MainSceneStart : Component
{
    public const string SceneName = "STG_EditorMain";

    protected override void OnStart()
    {
        if (MainGameController.instance?.GetCurrentState() is { } state && state > (int)StateID.InitState) return;
        if (LoadingView.isExists()) LoadingView.Instance.RunFullBarAndClose(null, destoryGo: true);
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
    }
}
