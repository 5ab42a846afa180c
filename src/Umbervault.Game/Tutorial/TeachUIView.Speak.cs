/*
 * Runs the speech panels, the tip box and the music level behind them. UpdateSpeak lowers the
 * music, plays the sounds and fills one of the two speaker panels; CloseSpeakShow closes both and
 * brings the music back. The pointer methods use the same LowerVolume and RestoreVolume, which set
 * fixed levels and count no callers, so the latest call decides.
 */
using Umbervault.Engine.Tweens;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tutorial;

// Speeches, tips and the music that steps aside while someone talks or points.
public partial class TeachUIView
{
    public const string SpeechSound = "Audios/Effect/sys042";
    public const string EffectFolder = "Audios/Effect/";
    public const float QuietMusic = 0.5f;

    public void UpdateSpeak(string name, string text, TalkerAvatar talkerAvatar, bool openSpeakMask)
    {
        LowerVolume();
        // False leaves the mask as it was, so one opened by an earlier speech stays up until
        // CloseSpeakShow.
        if (openSpeakMask) SpeakMask?.SceneObject.SetActive(true);
        AudioPlay.Instance.PlayEffect(SpeechSound);
        var panel = SpeakerPanel(talkerAvatar);
        int slot = (int)talkerAvatar;
        // The avatar's enum number indexes both lists; past the end of ModelPaths the panel still
        // gets its name and text, with an empty path.
        panel?.UpdateSpeak(name, text, slot < ModelPaths.Count ? ModelPaths[slot] : "");
        if (slot < SpeakerSE.Count && SpeakerSE[slot].Length > 0) AudioPlay.Instance.PlayEffect(EffectFolder + SpeakerSE[slot]);
    }

    /// <summary>The lord speaks from the left, everyone else from the right.</summary>
    public SpeakItem? SpeakerPanel(TalkerAvatar talkerAvatar) =>
        talkerAvatar is TalkerAvatar.Lord or TalkerAvatar.LordLose ? LeftSpeaker : RightSpeaker;

    public void CloseSpeakShow()
    {
        SpeakMask?.SceneObject.SetActive(false);
        RightSpeaker?.Close();
        LeftSpeaker?.Close();
        RestoreVolume();
    }

    public void SpeakerFadeOut() => ObjectTween.Value(0, 1, 1, updateSpeakerMask, SceneObject);

    public void UpdateButtonGet(string code)
    {
        gbHit?.SetActive(true);
        buttonGetClcik?.SceneObject.SetActive(true);
        if (labelMessage is not null) ButtonComponent.SetTextByKey(labelMessage, code);
    }

    public void SetHitShow(bool show) => gbHit?.SetActive(show);

    static void LowerVolume()
    {
        AudioPlay.Instance.SetBGMVolume(QuietMusic);
        AudioPlay.Instance.UpdateEffectVolume();
    }

    static void RestoreVolume() => AudioPlay.Instance.SetBGMVolume(1);
}
