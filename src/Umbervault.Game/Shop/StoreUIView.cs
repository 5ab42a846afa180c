/*
 * Switches the shop window between its category page and its list page, and passes each list on
 * with the button template that fits it. The Init...View methods follow one path: CommandViewShow
 * swaps the pages and hides the bubble, the list page is filled, and UpdateSpeaker brings the
 * bubble back with a new line. UpdateDefaultView leads back to the categories. OnCreate must have
 * run first, since it finds the resource bars, the bubble and the worker button; whatever is
 * missing is skipped.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop window's root view: the category page and the list page (one shown at a time), the resource bars,
/// the shopkeeper's bubble and the templates of the product buttons. The controller opens a page here; the view
/// fills it and lets the shopkeeper say a line.
/// </summary>
public sealed class StoreUIView : BaseComponet
{
    public const string PrefabPath = "UI/Store/StoreUI";
    public const string SpeakerPath = "UI/Store/Ot001_speak";
    public const string BasicBuildTitle = "50052";
    public const string DefBuildTitle = "50053";

    public StoreMainUIView? mainBuildFrom;
    public StoreBuildingUIView? buildingsFrom;
    public SceneObject? resourceInfo;

    /// <summary>Its children are the product-button templates, each named after its <see cref="StoreModel.ButtonType"/>.</summary>
    public Transform? buttonPerfabs;

    /// <summary>
    /// Text keys, of which Pick chooses one each time the page opens. An array may grow freely but
    /// must not be empty.
    /// </summary>
    public readonly string[] mainSpeaker = ["51066", "51067"];
    public readonly string[] defBuilderSpeaker = ["51003", "51004"];
    public readonly string[] resourceSpeaker = ["51068", "51069"];
    public readonly string[] decorationSpeaker = ["400036", "400037"];
    public readonly string[] shieldSpeaker = ["51066", "400079"];
    public readonly string[] itemSpeaker = ["400065", "51066"];
    public const string basicBuilderLine = "51002";
    public const string workerLine = "470106";

    [NonSerialized] Action? UICloseAction;
    [NonSerialized] readonly Random _random = new();
    /// <summary>
    /// Holds the worker template itself, not a copy, and stays empty when the window has none.
    /// </summary>
    [NonSerialized] public List<SceneObject> workerBtnlist = [];

    [field: NonSerialized] public IStoreResourceBars? resourceMainView { get; private set; }
    [field: NonSerialized] public SpeakUIView? speakUI { get; private set; }

    public StoreMainUIView? MainView => mainBuildFrom;
    public StoreBuildingUIView? BuildingView => buildingsFrom;

    protected override void OnCreate()
    {
        resourceMainView = GetComponentInChildren<IStoreResourceBars>(includeInactive: true);
        // Without a pool manager both values are null, and the window works without a bubble.
        var (template, bubble) = PoolManager.Instance?.CreateWithOriginal(SpeakerPath, true) ?? default;
        if (bubble is not null)
        {
            bubble.Transform.SetParent(Transform, worldPositionStays: false);
            // Set after the parent, so the bubble sits in this window at the offset its template
            // has.
            bubble.Transform.LocalPosition = template!.Transform.LocalPosition;
            speakUI = bubble.GetComponent<SpeakUIView>();
        }
        if (GetBtnPrefab(StoreModel.ButtonType.Button_Worker) is { } worker) workerBtnlist.Add(worker);
    }

    public void Init()
    {
        Show(true);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Back to the category page.</summary>
    public void UpdateDefaultView()
    {
        resourceMainView?.Hide();
        mainBuildFrom?.Show(true);
        buildingsFrom?.Show(false);
        resourceInfo?.SetActive(true);
        // Must come after the page is shown: ResetPos repeats the reset over the next frames only
        // while the page is active.
        mainBuildFrom?.ResetPos();
        UpdateSpeaker(Pick(mainSpeaker));
    }

    public void UpdateSpeaker(string key)
    {
        if (speakUI is not { } speaker) return;
        // Hiding first makes a bubble that is already up appear anew for each line.
        speaker.Show(false);
        speaker.Show(true);
        speaker.UpdateSpeak(key);
    }

    public void CommandViewShow()
    {
        mainBuildFrom?.Show(false);
        buildingsFrom?.Show(true);
        // The bubble stays hidden until UpdateSpeaker runs, so a caller has to finish with that
        // call.
        speakUI?.Show(false);
    }

    public void InitBasicBuildingView(List<ShopBuilding> buildingList)
    {
        CommandViewShow();
        buildingsFrom?.InitBuildView(buildingList, GetBtnPrefab(StoreModel.ButtonType.Button_Building), BasicBuildTitle);
        UpdateSpeaker(basicBuilderLine);
    }

    public void InitDefBuildingView(List<ShopBuilding> buildingList)
    {
        CommandViewShow();
        buildingsFrom?.InitBuildView(buildingList, GetBtnPrefab(StoreModel.ButtonType.Button_Building), DefBuildTitle);
        UpdateSpeaker(Pick(defBuilderSpeaker));
    }

    public void InitResourceView(List<ResourcesData> resourceArray)
    {
        CommandViewShow();
        buildingsFrom?.InitResourceView(resourceArray, GetBtnPrefab(StoreModel.ButtonType.Button_Resource));
        UpdateSpeaker(Pick(resourceSpeaker));
    }

    public void InitDecorationView(List<DecoData> decoList)
    {
        CommandViewShow();
        buildingsFrom?.InitDecorationView(decoList, GetBtnPrefab(StoreModel.ButtonType.Button_Deco));
        UpdateSpeaker(Pick(decorationSpeaker));
    }

    public void InitShieldView(List<ShieldData> shieldList, bool openReturnBtn)
    {
        CommandViewShow();
        buildingsFrom?.InitShieldView(shieldList, GetBtnPrefab(StoreModel.ButtonType.Button_Shield), openReturnBtn);
        UpdateSpeaker(Pick(shieldSpeaker));
    }

    public void InitWorkerView(ItemData workerData, bool openReturnBtn)
    {
        CommandViewShow();
        // Unlike the other pages, this one gets ready buttons and a single product instead of a
        // template and a list.
        buildingsFrom?.InitWokerView(workerBtnlist, workerData, openReturnBtn);
        UpdateSpeaker(workerLine);
    }

    public void InitItemView(List<ItemData> itemDataList)
    {
        CommandViewShow();
        buildingsFrom?.InitItemView(itemDataList, GetBtnPrefab(StoreModel.ButtonType.Button_Item));
        UpdateSpeaker(Pick(itemSpeaker));
    }

    public void UpdateCalResourceView() => buildingsFrom?.UpdateCalResourceView();

    public void UpdateDecoView() => buildingsFrom?.UpdateDecoView();

    public void SetScrollEnable(bool enabled)
    {
        // Both pages are set, whichever is showing, so a lock still holds after a change of page.
        mainBuildFrom?.SetBtnScrollEnabled(enabled);
        buildingsFrom?.SetBtnScrollViewEnabled(enabled);
    }

    public void CloseToMain()
    {
        Show(false);
        // Runs once the window is hidden. The action is kept, so it runs again at the next close
        // unless it is replaced.
        UICloseAction?.Invoke();
    }

    /// <summary>
    /// There is one action at a time: a new one replaces the last, and null clears it.
    /// </summary>
    public void SetCloseAction(Action? action) => UICloseAction = action;

    /// <summary>The first template among <see cref="buttonPerfabs"/>'s children named after the kind; none when there is none.</summary>
    public SceneObject? GetBtnPrefab(StoreModel.ButtonType buttonType)
    {
        if (buttonPerfabs is { } templates)
            for (int i = 0; i < templates.ChildCount; i++)
            {
                var child = templates.GetChild(i).SceneObject;
                // The whole name has to parse, with matching case: "Button_Deco" is found,
                // "Button_Deco2" is passed over. A bare number parses too, so a child named "5"
                // would also count as Button_Deco.
                if (Enum.TryParse<StoreModel.ButtonType>(child.Name, out var kind) && kind == buttonType) return child;
            }
        // A window without a worker template is accepted silently; any other missing kind is
        // logged, and the caller passes the null on to the list page.
        if (buttonType != StoreModel.ButtonType.Button_Worker) Log.Warning($"The shop window has no {buttonType} template");
        return null;
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so two lines give index 0 or 1. An empty array would
    /// give 0 and throw on the access.
    /// </summary>
    string Pick(string[] lines) => lines[_random.Next(lines.Length)];
}
