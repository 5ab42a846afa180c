using System.Collections;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup;

/// <summary>A scene that stands for a video: as soon as it starts it moves on to its next scene.</summary>
public sealed class PlayVideo : ComponentBase
{
    public string m_NextScene = "";

    protected override void OnStart() => Play("");

    /// <summary>Moves on to the next scene at the routine's first step; the path is not played.</summary>
    public void Play(string videoPath) => StartRoutine(LoadNext());

    IEnumerator LoadNext()
    {
        SceneLoader.LoadSceneAsync(m_NextScene);
        yield break;
    }
}
