using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop's category page: one button per page of the shop and the close button, with red dots where something
/// new can be built or bought. Each press raises one shop event to the handler the catalogue held when the page
/// was made.
/// </summary>
public sealed class StoreMainUIView : BaseComponet
{
    public Button? buttonBasicBuild;
    public Widget? notifyBasicBuild;
    public Button? buttonDefBuild;
    public Widget? notifyDefBuild;
    public Button? buttonResources;
    public Button? buttonDeco;
    public Widget? notifyDeco;
    public Button? buttonShield;
    public Button? buttonItem;
    public Button? buttonCancel;
    public ScrollView? buttonScrollView;

    protected override void OnCreate()
    {
        AddNotify(StoreModel.Instance.MainEventHandler);
        buttonBasicBuild?.OnClick.Add(OnBasicBuild);
        buttonDefBuild?.OnClick.Add(OnDefBuild);
        buttonResources?.OnClick.Add(OnResources);
        buttonDeco?.OnClick.Add(OnDeco);
        buttonShield?.OnClick.Add(OnShield);
        buttonItem?.OnClick.Add(OnItem);
        buttonCancel?.OnClick.Add(OnCancel);
    }

    protected override void OnDestroy()
    {
        buttonBasicBuild?.OnClick.Remove(OnBasicBuild);
        buttonDefBuild?.OnClick.Remove(OnDefBuild);
        buttonResources?.OnClick.Remove(OnResources);
        buttonDeco?.OnClick.Remove(OnDeco);
        buttonShield?.OnClick.Remove(OnShield);
        buttonItem?.OnClick.Remove(OnItem);
        buttonCancel?.OnClick.Remove(OnCancel);
    }

    // The dots are read when the page shows, not while it stays up.
    protected override void OnEnable()
    {
        SetBasicBuildNotifyActive(NotificationReadService.HasNotification(NotificationType.BasicBuild));
        SetDefBuildNotifyActive(NotificationReadService.HasNotification(NotificationType.DefBuild));
        SetDecoNotifyActive(NotificationReadService.HasNotification(NotificationType.Deco));
    }

    void OnBasicBuild() => Raise(StoreEventArgs.ViewAction.BasicBuildView);

    void OnDefBuild() => Raise(StoreEventArgs.ViewAction.DefBuildView);

    void OnResources() => Raise(StoreEventArgs.ViewAction.ResourcesView);

    void OnDeco() => Raise(StoreEventArgs.ViewAction.DecoView);

    void OnShield() => Raise(StoreEventArgs.ViewAction.ShieldView);

    void OnItem() => Raise(StoreEventArgs.ViewAction.ItemView);

    void OnCancel() => Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.CloseButtonclick]));

    void Raise(StoreEventArgs.ViewAction page) => Notify(StoreEventArgs.GetInstance([page]));

    public void SetBasicBuildNotifyActive(bool value) => notifyBasicBuild?.SceneObject.SetActive(value);

    public void SetDefBuildNotifyActive(bool value) => notifyDefBuild?.SceneObject.SetActive(value);

    public void SetDecoNotifyActive(bool value) => notifyDeco?.SceneObject.SetActive(value);

    /// <summary>Where the tutorial points at the basic-buildings button.</summary>
    public Vector3 GetBasicButtonPos() => buttonBasicBuild?.Transform.Position ?? Vector3.Zero;

    public Vector3 GetDefButtonPos() => buttonDefBuild?.Transform.Position ?? Vector3.Zero;

    /// <summary>Keeps the buttons still under the tutorial's pointer.</summary>
    public void SetBtnScrollEnabled(bool isEnabled)
    {
        if (buttonScrollView is { } scroll) scroll.Enabled = isEnabled;
    }

    public void SetTeachBuildingBasicStateBtnEnable()
    {
        Disable(buttonDefBuild);
        enabledBtns();
    }

    public void SetTeachBuildingDefStatic()
    {
        Disable(buttonBasicBuild);
        enabledBtns();
    }

    /// <summary>Locks the resource, decoration and shield buttons; items and close stay usable.</summary>
    public void enabledBtns()
    {
        Disable(buttonResources);
        Disable(buttonDeco);
        Disable(buttonShield);
    }

    /// <summary>How much of a locked category's picture and words still shows.</summary>
    public const float LockedAlpha = 0.35f;

    /// <summary>
    /// The button stops answering and shows it: the card's own tint is too dark to tell, so its picture, words and
    /// dot fade.
    /// </summary>
    static void Disable(Button? button)
    {
        if (button is null) return;
        button.Enabled = false;
        foreach (var widget in button.GetComponentsInChildren<Widget>(includeInactive: true))
            if (widget.SceneObject != button.SceneObject) widget.Alpha = LockedAlpha;
    }

    /// <summary>Back to the first category, also once the page has been laid out in the frames after it shows.</summary>
    public void ResetPos()
    {
        buttonScrollView?.ResetPosition();
        if (IsActiveAndEnabled) StartRoutine(ResetWhenLaidOut());
    }

    System.Collections.IEnumerator ResetWhenLaidOut()
    {
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            yield return Engine.Runtime.Wait.EndOfFrame;
            buttonScrollView?.ResetPosition();
        }
    }

    const int SettleFrames = 2;
}
