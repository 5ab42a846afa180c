using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Pattern C with a second way to confirm: watching a rewarded ad. The ad button is refreshed every frame while the
/// box is on show; pressing it does something only when an ad can be watched now.
/// </summary>
public partial class MessageBox_PatternC2 : MessageBoxBase
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternC2";

    public MessageBox_PatternC2View? view;

    public event Action? cancelEvent;
    public event Action? confirmEvent;
    public event Action? confirmAdEvent;

    public Func<int>? getRemainCountFunction;
    public Func<long>? getRemainTimeFunction;

    public static new MessageBox_PatternC2 Create() => Build<MessageBox_PatternC2>(PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<MessageBox_PatternC2View>();
        if (view is null) return;
        view.cancelEvent -= Cancel;
        view.cancelEvent += Cancel;
        view.confirmEvent -= Confirm;
        view.confirmEvent += Confirm;
        view.confirmAdEvent -= ConfirmAd;
        view.confirmAdEvent += ConfirmAd;
    }

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record)
        {
            LogWrongContent(content);
            return;
        }
        SetTitle(record.Title);
        SetContent(record.Content);
        SetConfirmButtonText(record.ConfirmBtnString);
        SetRedConfirmButtonText(record.RedConfirmBtnString);
        SetResourceTypeIconName(record.resourceTypeIconName);
        if (record.Cancel_OnClick is { } cancel) cancelEvent += cancel;
        if (record.Confirm_OnClick is { } confirm) confirmEvent += confirm;
        if (record.ConfirmAd_OnClick is { } ad) confirmAdEvent += ad;
        getRemainCountFunction = record.getRemainCountFunction;
        getRemainTimeFunction = record.getRemainTimeFunction;
        RegisterBackAction(Cancel, evenInTutorial: true);
    }

    public override void OnUpdate()
    {
        if (getRemainCountFunction is null || getRemainTimeFunction is null) return;
        view?.SetConfirmAdButton(getRemainCountFunction(), getRemainTimeFunction());
    }

    public void Cancel()
    {
        cancelEvent?.Invoke();
        Release();
    }

    public void Confirm()
    {
        confirmEvent?.Invoke();
        Release();
    }

    /// <summary>Watches the ad when one may be watched now; otherwise the box stays as it is.</summary>
    public void ConfirmAd()
    {
        if (getRemainTimeFunction is null || getRemainTimeFunction() > 0) return;
        confirmAdEvent?.Invoke();
        Release();
    }

    public override void ClickOnBG()
    {
        if (clickBGColse) Cancel();
    }

    public void SetTitle(string? text) => view?.SetTitle(text);

    public void SetContent(string? text) => view?.SetContent(text);

    public void SetConfirmButtonText(string? text) => view?.SetConfirmButtonText(text);

    public void SetRedConfirmButtonText(string? text) => view?.SetRedConfirmButtonText(text);

    public void SetResourceTypeIconName(string? name) => view?.SetResourceTypeIconName(name);

    public override void Release()
    {
        cancelEvent = null;
        confirmEvent = null;
        confirmAdEvent = null;
        UnregisterBackAction();
        base.Release();
    }

    public override void DropCallbacks()
    {
        cancelEvent = null;
        confirmEvent = null;
        confirmAdEvent = null;
        base.DropCallbacks();
    }
}
