using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Video;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tutorial;

// The opening film and the skip buttons.
public partial class TeachUIView
{
    public const string VideoFile = "TeachVideo.mp4";
    public const string VideoCameraPath = "UI Root/Camera";
    public const string OpeningMusic = "Audios/Effect/opening";

    public void OpenSkipBtn(TeachSkipState teachState)
    {
        for (int i = 0; i < skipBtns.Count; i++) skipBtns[i].SceneObject.SetActive(i == (int)teachState);
    }

    public void HideAllSkipBtns()
    {
        foreach (var skip in skipBtns) skip.SceneObject.SetActive(false);
    }

    public void SetSkipEvent(Action? action) => skipEvent = action;

    /// <summary>
    /// During the film a skip ends only the film. Otherwise it asks whether to skip the whole tutorial; the
    /// film's end callback is kept until that is confirmed, so a cancelled question leaves the step able to end.
    /// </summary>
    public void SkipEvent()
    {
        if (storyGo is { ActiveSelf: true } && storyVideoPlayer is { IsPlaying: true } video)
        {
            LoadingPage.Instance.PopIn();
            video.Frame = video.FrameCount;
            return;
        }
        skipEvent?.Invoke();
    }

    /// <summary>The skip was confirmed: the film's step must not end the chapter any more.</summary>
    public void ClearVideoCallBack() => callBack = null;

    public void SetOpenningVedio()
    {
        storyVideoPlayer ??= storyGo?.GetComponentInChildren<VideoPlayer>(true);
        if (storyVideoPlayer is null) return;
        storyVideoPlayer.Url = VideoFile;
        if (SceneObject.Find(VideoCameraPath)?.GetComponent<Camera>() is { } camera) storyVideoPlayer.TargetCamera = camera;
    }

    public bool checkVedioCamera() => storyVideoPlayer is { TargetCamera: not null };

    public void PlayOpenningVedio()
    {
        AudioPlay.Instance.StopBGM();
        storyGo?.SetActive(true);
        SetOpenningVedio();
        storyVideoPlayer?.Play();
        AudioPlay.Instance.PlayBGM(OpeningMusic);
    }

    public void StopPlayStory()
    {
        storyGo?.SetActive(false);
        storyVideoPlayer?.Stop();
        storyVideoPlayer?.Transform.Parent?.SceneObject.SetActive(false);
        var done = callBack;
        callBack = null;
        done?.Invoke(this);
    }

    /// <summary>The film ends on its last frame; a film that cannot be played ends at once rather than never.</summary>
    void CheckVideoEnd()
    {
        if (storyGo is not { ActiveSelf: true } || storyVideoPlayer is not { } video) return;
        if (!video.IsPrepared)
        {
            if (!video.IsPlaying && callBack is not null) StopPlayStory();
            return;
        }
        if (video.Frame >= video.FrameCount - 1) StopPlayStory();
    }
}
