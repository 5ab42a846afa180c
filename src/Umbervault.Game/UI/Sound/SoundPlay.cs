using Umbervault.Engine.Scene;
using Umbervault.Game.Startup;

namespace Umbervault.Game.UI.Sound;

/// <summary>Plays a named effect each time its interface object shows, except behind the loading page.</summary>
public sealed class SoundPlay : Component
{
    public const string PathFormat = "audios/effect/{0}";

    public string soundName = "";

    protected override void OnEnable()
    {
        if (string.IsNullOrEmpty(soundName)) return;
        if (LoadingPage.isLoadingPageExists && LoadingPage.Instance.SceneObject.ActiveInHierarchy) return;
        AudioPlay.Instance.PlayEffect(string.Format(PathFormat, soundName.Trim()));
    }
}
