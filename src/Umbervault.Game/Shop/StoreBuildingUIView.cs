using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop's list page: a scrolling grid of product buttons for one category, with its title, a return button
/// to the categories, a close button and a word for an empty shelf. Buttons come from the object pool and go
/// back to it when the page is refilled or left.
/// </summary>
public sealed partial class StoreBuildingUIView : BaseComponet
{
    public const string ResourceTitle = "50056";
    public const string DecorationTitle = "400040";
    public const string ShieldTitle = "400076";
    public const string WorkerTitle = "470078";
    public const string ItemTitle = "400033";
    const int SettleFrames = 2;

    public Button? buttonReturn;
    public Button? buttonClose;

    /// <summary>The buttons are its children, laid out in child order.</summary>
    public Transform? grid;
    public ScrollView? buttonsScollView;
    public Label? titleLabel;
    public SceneObject? EmptyGo;

    protected override void OnCreate()
    {
        AddNotify(StoreModel.Instance.MainEventHandler);
        buttonReturn?.OnClick.Add(OnReturnClick);
        buttonClose?.OnClick.Add(OnCloseClick);
    }

    protected override void OnDestroy()
    {
        buttonReturn?.OnClick.Remove(OnReturnClick);
        buttonClose?.OnClick.Remove(OnCloseClick);
    }

    protected override void OnDisable() => BackButtonManager.Instance?.RemoveMultipleActions([OnReturnClick, OnCloseClick]);

    public void OnCloseClick()
    {
        Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.CloseButtonclick]));
        BackButtonManager.Instance?.RemoveActon(OnCloseClick);
    }

    public void OnReturnClick()
    {
        ClearAllFrom();
        Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.ReturnMainClick]));
        BackButtonManager.Instance?.RemoveActon(OnReturnClick);
    }

    public void InitResourceView(List<ResourcesData> resources, SceneObject? template) =>
        setView(() => Fill(resources, template), ResourceTitle, true);

    public void InitDecorationView(List<DecoData> decorations, SceneObject? template) => setView(() =>
    {
        var owned = Data.Player.UserData.instance.GetDecorations() ?? [];
        foreach (var deco in decorations) deco.alreadyHave = owned.Exists(d => d.DecorationID == deco.GetID);
        Fill(decorations, template);
    }, DecorationTitle, true);

    public void InitShieldView(List<ShieldData> shields, SceneObject? template, bool openReturnBtn) => setView(() =>
    {
        Fill(shields, template);
        SetPivot(UiPivot.Top);
    }, ShieldTitle, openReturnBtn);

    public void InitWokerView(List<SceneObject> templates, ItemData worker, bool openReturnBtn) => setView(() =>
    {
        Fill([worker], templates.Count > 0 ? templates[0] : null);
        SetPivot(UiPivot.Top);
    }, WorkerTitle, openReturnBtn);

    public void InitItemView(List<ItemData> items, SceneObject? template) => setView(() => Fill(items, template), ItemTitle, true);

    /// <summary>Every pack works out its amount and price again (after a pack was bought).</summary>
    public void UpdateCalResourceView()
    {
        if (grid is null) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--)
            grid.GetChild(i).SceneObject.GetComponent<IStoreProductButton<ResourcesData>>()?.Refresh();
    }

    /// <summary>Every decoration shows its price and owned look again (after one was bought).</summary>
    public void UpdateDecoView()
    {
        if (grid is null) return;
        for (int i = 0; i < grid.ChildCount; i++)
            grid.GetChild(i).SceneObject.GetComponent<IStoreProductButton<DecoData>>()?.Refresh();
    }

    void Fill<T>(IEnumerable<T> entries, SceneObject? template)
    {
        foreach (var entry in entries)
            createButtonView(template)?.GetComponent<IStoreProductButton<T>>()?.InitView(entry);
    }

    void setView(System.Action filler, string titleKey, bool openReturnBtn)
    {
        ClearAllFrom();
        buttonReturn?.SceneObject.SetActive(openReturnBtn);
        filler();
        resetReposition();
        if (titleLabel is not null) ButtonComponent.SetTextByKey(titleLabel, titleKey);
        EmptyGo?.SetActive(grid is null || grid.ChildCount == 0);
        System.Action back = buttonReturn is { } r && r.SceneObject.ActiveInHierarchy ? OnReturnClick : OnCloseClick;
        BackButtonManager.Instance?.AddBackAction(back);
    }

    /// <summary>An inactive pooled copy of the template, as the grid's last child; none without a template.</summary>
    SceneObject? createButtonView(SceneObject? template)
    {
        if (template is null || PoolManager.Instance?.Create(template, false) is not { } button) return null;
        return ButtonComponent.ResetScaleAndParent(button, grid);
    }

    /// <summary>Every button back to the pool, last first.</summary>
    public void ClearAllFrom()
    {
        if (grid is not null && PoolManager.Instance is { } pool)
            for (int i = grid.ChildCount - 1; i >= 0; i--) pool.Delete(grid.GetChild(i).SceneObject);
        SetPivot(UiPivot.TopLeft);
    }

    void SetPivot(UiPivot pivot)
    {
        if (buttonsScollView is { } scroll) scroll.ContentPivot = pivot;
    }

    public void resetReposition()
    {
        grid?.SceneObject.GetComponent<Grid>()?.Reposition();
        buttonsScollView?.ResetPosition();
        if (IsActiveAndEnabled) StartRoutine(ResetWhenLaidOut());
    }

    // A grid laid out late in the frame settles after this call; the scroll goes back to the start once it has.
    IEnumerator ResetWhenLaidOut()
    {
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            buttonsScollView?.ResetPosition();
        }
    }

    public void SetBtnScrollViewEnabled(bool isEnabled)
    {
        if (buttonsScollView is { } scroll) scroll.Enabled = isEnabled;
    }
}
