using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Shop;

/// <summary>
/// Runs the shop window: the one receiver of what its pages and buttons raise. It opens the category page and the
/// list pages with the catalogue's lists, picks the resource bar of each page and moves its numbers after a
/// purchase, tells the player what they cannot pay, hands a chosen building to the caller's build action and
/// closes the window. It notifies itself, so its bar orders reach the bar controller first.
/// </summary>
public sealed partial class StoreMainController : BaseComponet
{
    static StoreMainController() => EngineRuntime.Resetting += () => instance = null;

    /// <summary>The controller of the open shop window.</summary>
    public static StoreMainController? instance;

    [field: NonSerialized] public StoreUIView? storeUI { get; set; }
    [field: NonSerialized] public ResourceInfoMainController? resourceInfoMainController { get; private set; }

    /// <summary>Receives a chosen building as [id (long), level (int)].</summary>
    [NonSerialized] public Action<object[]>? GetBuildIDAction;
    [NonSerialized] public Action? CloseAction;
    [NonSerialized] public Action? ToSettingViewAction;
    [NonSerialized] public MessageBox_PatternA.MessageContent? msgPatA_Content;
    [NonSerialized] public MessageBox_PatternB.MessageContent? msgPatB_Content;
    [NonSerialized] public List<ResourcesData> resources = new(ResourcesData.PackCount);
    [NonSerialized] public SceneObject[]? specifyGos;
    [NonSerialized] public StoreEventArgs.Action resourceBarAction = StoreEventArgs.Action.ResourceBarHide;
    [NonSerialized] public StoreEventArgs.ViewAction nowViewAction = StoreEventArgs.ViewAction.None;

    /// <summary>The window was opened straight on a page.</summary>
    [NonSerialized] public bool IsOpenSpecifyStoreView;

    /// <summary>The parent of the window's root object.</summary>
    public Transform? RootGoTrans => CachedTransform?.Parent;

    protected override void OnCreate()
    {
        StoreModel.Instance.SetEventMainHandler(OnNotification);
        instance = this;
        storeUI = GetComponent<StoreUIView>();
        resourceInfoMainController = GetComponentInChildren<ResourceInfoMainController>(includeInactive: true);
        if (resourceInfoMainController is { } bars) AddNotify(bars.OnNotification);
        AddNotify(OnNotification);
        Init();
    }

    protected override void OnStart()
    {
        if (!IsOpenSpecifyStoreView) storeUI?.UpdateDefaultView();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    void Init()
    {
        storeUI?.Init();
        resources.Clear();
        for (int id = 0; id < ResourcesData.PackCount; id++) resources.Add(new ResourcesData(id));
    }

    /// <summary>Takes effect one frame later, so it replaces a close action combined in the same frame.</summary>
    public void SetStoreButtonAction(Action? closeAction, Action<object[]>? buildingAction) =>
        StartRoutine(SetActionsNextFrame(closeAction, buildingAction));

    System.Collections.IEnumerator SetActionsNextFrame(Action? closeAction, Action<object[]>? buildingAction)
    {
        yield return null;
        CloseAction = closeAction;
        GetBuildIDAction = buildingAction;
        storeUI?.SetCloseAction(CloseAction);
    }

    public void SetAction(Action? action) => ToSettingViewAction = action;

    public void SetModelInOfflineState(bool inOffline) => StoreModel.Instance.InOfflineState(inOffline);

    /// <summary>Opens the window straight on a page; closing it shows <paramref name="openGOs"/> again and destroys it.</summary>
    public void OpenSpecifyStoreView(StoreEventArgs.ViewAction action, Action? closeAction, bool openReturnBtn, SceneObject[]? openGOs)
    {
        IsOpenSpecifyStoreView = true;
        Init();
        Notify(StoreEventArgs.CreateInst([action, openReturnBtn]));
        CloseAction = specifyCloseAction;
        if (closeAction is not null) CloseAction += closeAction;
        specifyGos = openGOs;
        foreach (var go in openGOs ?? []) go?.SetActive(false);
    }

    void specifyCloseAction()
    {
        if (CachedObject is not { } window) return;
        IsOpenSpecifyStoreView = false;
        foreach (var go in specifyGos ?? []) if (EngineObject.IsAlive(go)) go.SetActive(true);
        SceneObject.DestroyImmediate(window);
    }

    public void BuildButtonEvent(object[] buildData)
    {
        if (GetBuildIDAction is { } build) build(buildData);
        else Log.Warning("The shop has no build action for the chosen building");
        Close();
    }

    public void GetBuildingEvent(object[] buildData) => BuildButtonEvent(buildData);

    // Every caller sets a close action; without one the window still goes.
    void Close()
    {
        if (CloseAction is { } close) close();
        else if (CachedObject is { } window) SceneObject.Destroy(window);
    }

    /// <summary>The reward dialog with what a purchase brought, which also goes into the backpack at once.</summary>
    public void ShowBuyProductView(List<Pack> itemList)
    {
        var content = new VM_GetReward.RewardContent { itemList = itemList };
        content.BtnOnClick = () =>
        {
            if (nowViewAction == StoreEventArgs.ViewAction.WorkerView) Close();
        };
        UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(content);
        UserData.instance.AddUserBackPack(itemList);
    }

    /// <summary>Shows the current page's bar and the speaker, or hides every bar and the speaker.</summary>
    public void SettingViewShowUI(bool showSpeak)
    {
        resourceInfoMainController?.SetResourceViewShow(showSpeak ? resourceBarAction : StoreEventArgs.Action.ResourceBarHide);
        storeUI?.speakUI?.Show(showSpeak);
    }

    public void UpdateSpeaker(string key) => storeUI?.UpdateSpeaker(key);

    static string T(string key) => Localization.Get(key);
}
