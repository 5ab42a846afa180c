using Umbervault.Engine.Scene;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Flow;

/// <summary>
/// The root of the main scene "STG_EditorMain" until the game flow takes it over: when the scene starts, the login's
/// loading view fills its bar and goes, and the curtain the login left over the scene change fades out.
/// </summary>
public sealed class MainSceneStart : Component
{
    public const string SceneName = "STG_EditorMain";

    protected override void OnStart()
    {
        if (LoadingView.isExists()) LoadingView.Instance.RunFullBarAndClose(null, destoryGo: true);
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
    }
}
