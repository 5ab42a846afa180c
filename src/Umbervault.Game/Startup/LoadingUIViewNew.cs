using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;

namespace Umbervault.Game.Startup;

/// <summary>
/// The tip page's widgets: the tip with its next and previous buttons, the bar with its percent and the status text.
/// Tips change every two seconds while the page is shown.
/// </summary>
public sealed class LoadingUIViewNew : BaseComponet
{
    const float TipSeconds = 2f;

    public Label? TipsLabel;
    public Button? NextBtn;
    public Button? PreBtn;
    public ProgressBar? progressBar;
    public Label? progressLabel;
    public SceneObject? loadingGroup;
    public Label? loadingLabel;
    public List<string> TipsKey = [];
    public int runTipID;

    protected override void OnCreate()
    {
        NextBtn?.OnClick.Add(OnNext);
        PreBtn?.OnClick.Add(OnPrevious);
        // Every character the built-in texts can show, in every language, so the status never waits on a glyph.
        if (loadingLabel is not null && BuiltInResources.TryReadText(BuiltInTexts.LocalizationResource, out var texts))
            loadingLabel.RequestCharacters(texts);
    }

    // The first frame the page is up it schedules the tips and steps aside until someone shows it; stepping aside
    // cancels the schedule, so later showings change tips only by the buttons.
    protected override void OnStart()
    {
        InvokeRepeating(nameof(ShowTips), TipSeconds, TipSeconds);
        Show(false);
    }

    protected override void OnDisable() => CancelInvoke();

    protected override void OnDestroy() => CancelInvoke(nameof(ShowTips));

    public void SetTips(List<string> keys)
    {
        TipsKey = keys;
        runTipID = 0;
    }

    /// <summary>Shows the tip at the current index and advances.</summary>
    public void ShowTips()
    {
        if (TipsKey.Count == 0) return;
        ShowTip(runTipID);
        Advance();
    }

    /// <summary>Advances, then shows the tip at the new index.</summary>
    public void ShowNextTip()
    {
        if (TipsKey.Count == 0) return;
        Advance();
        ShowTip(runTipID);
    }

    void OnNext() => ShowNextTip();

    void OnPrevious()
    {
        if (TipsKey.Count == 0) return;
        runTipID--;
        if (runTipID < 0) runTipID = TipsKey.Count - 1;
        ShowTip(runTipID);
    }

    // The index comes back to 0 one short of the end, so the last tip shows only through the previous button; from
    // there, or with a single tip, it wraps to 0 rather than running past the list.
    void Advance()
    {
        runTipID++;
        if (runTipID >= TipsKey.Count - 1) runTipID = 0;
    }

    void ShowTip(int index)
    {
        if (TipsLabel is null || index < 0 || index >= TipsKey.Count) return;
        TipsLabel.Text = Localization.Get(TipsKey[index]);
    }

    public void SetLoadingLabel(string key)
    {
        if (loadingLabel is not null && !string.IsNullOrEmpty(key)) loadingLabel.Text = Localization.Get(key);
    }

    /// <summary>Shows the page, with or without its bar and status.</summary>
    public void IsShowBar(bool isActive)
    {
        Show(true);
        loadingGroup?.SetActive(isActive);
    }

    /// <summary>0 resets; otherwise the bar only moves forward, and not past a full bar.</summary>
    public void RunPercentBar(float value)
    {
        if (progressBar is null) return;
        if (value == 0f)
        {
            SetBar(0f);
            return;
        }
        if (progressBar.Value >= 1f || value <= progressBar.Value) return;
        SetBar(Math.Min(1f, value));
    }

    void SetBar(float value)
    {
        progressBar!.Value = value;
        if (progressLabel is not null)
            progressLabel.Text = ((int)(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
