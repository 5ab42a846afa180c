using System.Collections;
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Startup;

/// <summary>
/// The tip page: a status text, a bar with its percent and loading tips from the built-in tip table. The curtain
/// shows it while it covers the screen and the login shows it from its login state on.
/// </summary>
public sealed class LoadingPageNew : ComponentBase
{
    public const string ViewPath = "UI/Common/Shared/Loading/Loading_New";
    public const string TipTableResource = "TipSetting";
    const float HideDelaySeconds = 0.5f;

    static LoadingPageNew? _instance;

    public LoadingUIViewNew? UIViewNew;
    public double runningPercent;
    public double totalPercent;
    public readonly List<string> TipKeyList = [];
    [NonSerialized] readonly Random random = new((int)DateTime.Now.Ticks);

    public static LoadingPageNew Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var page = PoolManager.Instance?.Create(ViewPath, true) ?? new SceneObject("Loading_New");
            // Shown again once under the shared root, so the band held to the screen's bottom finds that root.
            page.SetActive(false);
            UIMgr.instance.AddShareView(page);
            page.SetActive(true);
            var created = page.GetComponent<LoadingPageNew>() ?? page.AddComponent<LoadingPageNew>();
            created.UIViewNew ??= page.GetComponent<LoadingUIViewNew>();
            created.SetTipsSetting();
            created.Init();
            return created;
        }
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>The page with its bar and the status "310018".</summary>
    public void FadeInWithBar()
    {
        UIViewNew?.SetLoadingLabel(Text.LoadingStatus);
        UIViewNew?.IsShowBar(true);
    }

    /// <summary>When the page is shown: the bar full, the page hidden half a second later.</summary>
    public void FadeOutWithBar()
    {
        if (UIViewNew is null || !UIViewNew.SceneObject.ActiveInHierarchy) return;
        runningPercent = 1;
        UIViewNew.RunPercentBar(1f);
        StartRoutine(HideAfterDelay());
    }

    IEnumerator HideAfterDelay()
    {
        yield return Wait.Seconds(HideDelaySeconds);
        UIViewNew?.Show(false);
        runningPercent = 0;
        totalPercent = 0;
        UIViewNew?.RunPercentBar(0f);
    }

    /// <summary>Moves the bar; it only moves forward until it is reset with 0.</summary>
    public void SetLoadingBar(float value) => UIViewNew?.RunPercentBar(value);

    /// <summary>Shows the next tip.</summary>
    public void InitTips() => UIViewNew?.ShowNextTip();

    /// <summary>The tip rows of the built-in table, kept in the static data.</summary>
    public void SetTipsSetting()
    {
        var rows = BuiltInResources.Read(TipTableResource) is { } bytes
            ? LoadTable.ParseTable<TipSettingList>(bytes).List
            : new List<TipSetting>();
        StaticTableData.instance.SetTipsSettingList(rows);
    }

    /// <summary>The tip keys in table order from a random first tip, wrapping round; the bar reset.</summary>
    public void Init()
    {
        var rows = StaticTableData.instance.GetTipsSettingList();
        TipKeyList.Clear();
        if (rows.Count > 0)
        {
            int first = rows.Count == 1 ? 0 : random.Next(0, rows.Count - 1);
            for (int i = 0; i < rows.Count; i++)
                TipKeyList.Add(rows[(first + i) % rows.Count].key.ToString(CultureInfo.InvariantCulture));
        }
        UIViewNew?.SetTips(TipKeyList);
        runningPercent = 0;
        totalPercent = 0;
        UIViewNew?.RunPercentBar(0f);
    }
}
