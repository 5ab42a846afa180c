using System.Collections;
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;

namespace Umbervault.Game.Startup;

/// <summary>
/// The login's loading view: the logo in the player's language, a status text and a bar that counts patch
/// downloads, shows the first data step and the preloading of templates, and is closed full when the home dungeon
/// shows. Built into the application, so it shows before anything is patched; it is visible as soon as it is made.
/// </summary>
public sealed class LoadingView : BaseComponet
{
    public const string ViewPath = "Prefab/Loading_Ani";
    public const string LogoPathPrefix = "UI/Common/Logo_";
    public const int SliceSize = 50;
    const float PreloadCeiling = 0.9f;
    const double PreloadLast = 1 - 0.01;
    const double DataStepCeiling = 0.2;
    const double FullCountTolerance = 1e-5;

    static LoadingView? _instance;
    public static SceneObject? gobj;

    public Label? loadingLabel;
    public ProgressBar? progressBar;
    public Label? progressBarLabel;
    public Transform? logoTrans;
    /// <summary>The logo on show; made at run time.</summary>
    public SceneObject? logoGo { get; private set; }
    public double runningPercent;
    public float runPercent;
    public double totalPercent;
    public int splitOneListCount = SliceSize;
    public int runID;
    public Action? instantAction;
    public bool finishDestory;

    public static LoadingView Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var template = TemplateLookup.Resolver is null ? null : TemplateLookup.Find(ViewPath);
            var view = template is null ? new SceneObject("Loading_Ani") : SceneObject.Instantiate(template);
            view.Name = "Loading_Ani";
            // Shown again once under the shared root, so the pieces held to the screen's edges find that root.
            view.SetActive(false);
            UIMgr.instance.AddShareView(view);
            gobj = view;
            var created = view.GetComponent<LoadingView>() ?? view.AddComponent<LoadingView>();
            view.SetActive(true);
            created.SetLogoGO();
            created.SetLoadingLabel(Text.LoadingConnecting);
            return created;
        }
    }

    public static bool isExists() => EngineObject.IsAlive(_instance);

    /// <summary>The bar as it stands, from 0 to 1.</summary>
    public float progress => (float)runningPercent;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        gobj = null;
    }

    /// <summary>Bar to 0, the logo of the current language, the view shown.</summary>
    public void InitView()
    {
        runningPercent = 0;
        RunPercentBar();
        SetLogoGO();
        Show(true);
    }

    public void SetLoadingLabel(string key)
    {
        if (loadingLabel is not null) loadingLabel.Text = Localization.Get(key);
    }

    /// <summary>Replaces the logo with the one of the current text language.</summary>
    public void SetLogoGO()
    {
        if (EngineObject.IsAlive(logoGo)) SceneObject.DestroyImmediate(logoGo);
        logoGo = null;
        if (logoTrans is null) return;
        var logo = PoolManager.Instance?.CreateNotCache(LogoPathPrefix + Localization.language);
        if (logo is null) return;
        logo.Transform.SetParent(logoTrans, false);
        logo.Transform.LocalPosition = Vector3.Zero;
        logo.Transform.LocalScale = Vector3.One;
        logo.Layer = logoTrans.SceneObject.Layer;
        logoGo = logo;
    }

    /// <summary>Status "491017"; the bar's remaining length shared among <paramref name="runTotalCount"/> items.</summary>
    public void FadeInWithBarAndRunCount(int runTotalCount)
    {
        Show(true);
        SetLoadingLabel(Text.DownloadingUpdate);
        runPercent = (float)((1 - runningPercent) / Math.Max(1, runTotalCount));
    }

    /// <summary>Moves the count bar to <paramref name="nowRunCount"/> items; a full count leaves the bar short of the end.</summary>
    public void RunCountBar(int nowRunCount)
    {
        double at = nowRunCount * (double)runPercent;
        if (runningPercent != 0 && runningPercent >= at) return;
        runningPercent = at;
        // The share is a float, so the last count may land a hair under 1: that is the full count too.
        if (at < 1 - FullCountTolerance) RunPercentBar();
    }

    /// <summary>The first data step's share, taken only while the bar is below a fifth.</summary>
    public void SetRuningPercent(double percent)
    {
        if (runningPercent >= DataStepCeiling) return;
        runningPercent = percent;
        RunPercentBar();
    }

    /// <summary>Status "310018"; one spare clone of every path in the pool, a slice of 50 a frame, then the action once.</summary>
    public void FadeInWithBarAndInstant(IReadOnlyList<string> instantDataList, Action? instantAction)
    {
        this.instantAction = instantAction;
        SetLoadingLabel(Text.LoadingStatus);
        if (instantDataList.Count == 0)
        {
            RunInstantAction();
            return;
        }
        var slices = instantDataList.Chunk(splitOneListCount).ToList();
        totalPercent = (1 - runningPercent) / instantDataList.Count;
        runID = 0;
        StartRoutine(Preload(slices));
    }

    IEnumerator Preload(List<string[]> slices)
    {
        for (runID = 0; runID < slices.Count; runID++)
        {
            foreach (string path in slices[runID]) PoolManager.Instance?.CreateNotUsing(path);
            if ((float)runningPercent < PreloadCeiling) runningPercent += slices[runID].Length * totalPercent;
            else runningPercent = PreloadLast;
            RunPercentBar();
            yield return null;
        }
        RunInstantAction();
    }

    /// <summary>Fills the bar, hides the view a frame later, runs the action and, when asked, destroys the view.</summary>
    public void RunFullBarAndClose(Action? finishAction, bool destoryGo)
    {
        instantAction = finishAction;
        finishDestory = destoryGo;
        LoadingPageNew.Instance.InitTips();
        if (!SceneObject.ActiveInHierarchy)
        {
            RunInstantAction();
            return;
        }
        runningPercent = 1;
        RunPercentBar();
        StartRoutine(CloseNextFrame());
    }

    IEnumerator CloseNextFrame()
    {
        yield return null;
        Show(false);
        RunInstantAction();
        runningPercent = 0;
        RunPercentBar();
        if (finishDestory && EngineObject.IsAlive(gobj))
        {
            SceneObject.DestroyImmediate(gobj);
            gobj = null;
            _instance = null;
        }
    }

    void RunInstantAction()
    {
        var run = instantAction;
        instantAction = null;
        run?.Invoke();
    }

    /// <summary>Shows the bar as <see cref="runningPercent"/> stands: 0 resets it, otherwise it only moves forward.</summary>
    public void RunPercentBar()
    {
        if (progressBar is null) return;
        float value = (float)runningPercent;
        if (value != 0f && (progressBar.Value >= 1f || value <= progressBar.Value)) return;
        progressBar.Value = Math.Min(1f, value);
        if (progressBarLabel is not null)
            progressBarLabel.Text = ((int)(progressBar.Value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
