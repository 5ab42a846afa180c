using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Startup;

/// <summary>
/// The curtain of scene and mode changes, made on first use on the shared UI root. It fades in, runs its action once
/// the screen is covered, fills the tip page's bar slowly while it stays, and fades out. Its animator walks
/// "FadeIn" to "Loading" and "FadeOut" to "End" by itself; while it is loading the back key is ignored.
/// </summary>
public class LoadingPage : ComponentBase
{
    public const string ViewPath = "UI/Common/Shared/Loading/Loading";
    public const string FadeInState = "FadeIn";
    public const string LoadingState = "Loading";
    public const string FadeOutState = "FadeOut";
    public const string CurtainSound = "Audios/Effect/sys045";
    public const string EndState = "End";
    public const string LoadingTrigger = "Loading";
    const float SlowFillEnd = 0.9f;
    const float SlowFillSeconds = 6f;

    static LoadingPage? _instance;

    public LoadingUIView? UIView;
    public Animator? animator;
    public Action? action;
    public bool fadeIning;
    public bool fadeOuting;

    /// <summary>True from a fade-in or pop-in until the fade-out has ended.</summary>
    public bool isLoading { get; protected set; }

    public static bool isLoadingPageExists => EngineObject.IsAlive(_instance);

    public static LoadingPage Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var template = TemplateAssets.Load(ViewPath);
            var page = template is null ? new SceneObject("Loading") : SceneObject.Instantiate(template);
            page.Name = "Loading";
            UIMgr.instance.AddShareView(page);
            var created = page.GetComponent<LoadingPage>() ?? page.AddComponent<LoadingPage>();
            created.animator ??= page.GetComponent<Animator>();
            created.UIView ??= page.GetComponent<LoadingUIView>();
            return created;
        }
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Covers the screen with a fade; <paramref name="action"/> runs once it is covered. A newer action replaces one still waiting.</summary>
    public void FadeIn(Action? action)
    {
        isLoading = true;
        SceneObject.SetActive(true);
        Play(FadeInState);
        this.action = action;
        fadeIning = true;
        fadeOuting = false;
        AudioPlay.Instance.PlayEffect(CurtainSound);
    }

    /// <summary>Fills and closes the tip page and fades the curtain out.</summary>
    public void FadeOut()
    {
        LoadingPageNew.Instance.FadeOutWithBar();
        SceneObject.SetActive(true);
        // A cover ordered while already covered leaves its trigger set, which would pull the fade straight back.
        if (IsAlive(animator)) animator!.ResetTrigger(LoadingTrigger);
        Play(FadeOutState);
        fadeOuting = true;
        fadeIning = false;
        AudioPlay.Instance.PlayEffect(CurtainSound);
    }

    /// <summary>Covers the screen at once, with no sound, tip page or action (just before a scene load).</summary>
    public void PopIn()
    {
        isLoading = true;
        SceneObject.SetActive(true);
        if (IsAlive(animator)) animator!.SetTrigger(LoadingTrigger);
        UIView?.Cover();
    }

    /// <summary>Moves the tip page's bar; the slow fill calls it.</summary>
    public void RunBar(float value) => LoadingPageNew.Instance.SetLoadingBar(value);

    public void SetParameter(float duration, float delay) => UIView?.SetParameter(duration, delay);

    protected override void OnUpdate()
    {
        if (fadeOuting && IsIn(EndState))
        {
            fadeOuting = false;
            SceneObject.SetActive(false);
            isLoading = false;
        }
        if (fadeIning && IsIn(LoadingState))
        {
            OpenBarViewAndRun();
            fadeIning = false;
            var run = action;
            action = null;
            run?.Invoke();
        }
    }

    void OpenBarViewAndRun()
    {
        LoadingPageNew.Instance.FadeInWithBar();
        ObjectTween.Value(0f, SlowFillEnd, SlowFillSeconds, RunBar, SceneObject);
    }

    void Play(string state)
    {
        if (IsAlive(animator)) animator!.Play(state);
    }

    // A curtain without its animator (no template yet) counts as having reached every state at once.
    bool IsIn(string state) => !IsAlive(animator) || animator!.GetCurrentStateInfo(0).IsName(state);
}
