namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Pattern C with a second way to confirm: watching a rewarded ad. The ad button is refreshed every frame while the
/// box is on show; pressing it does something only when an ad can be watched now.
/// </summary>
public partial class MessageBox_PatternC2 : MessageBoxPriced<MessageBox_PatternC2View>
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternC2";

    public event Action? confirmAdEvent;

    public Func<int>? getRemainCountFunction;
    public Func<long>? getRemainTimeFunction;

    public static new MessageBox_PatternC2 Create() => Build<MessageBox_PatternC2>(PrefabPath);

    protected override void BindView(MessageBox_PatternC2View view)
    {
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
        if (record.ConfirmAd_OnClick is { } ad) confirmAdEvent += ad;
        getRemainCountFunction = record.getRemainCountFunction;
        getRemainTimeFunction = record.getRemainTimeFunction;
        AskPrice(record.Title, record.Content, record.ConfirmBtnString, record.RedConfirmBtnString, record.resourceTypeIconName,
            record.Cancel_OnClick, record.Confirm_OnClick);
    }

    public override void OnUpdate()
    {
        if (getRemainCountFunction is null || getRemainTimeFunction is null) return;
        view?.SetConfirmAdButton(getRemainCountFunction(), getRemainTimeFunction());
    }

    /// <summary>Watches the ad when one may be watched now; otherwise the box stays as it is.</summary>
    public void ConfirmAd()
    {
        if (getRemainTimeFunction is null || getRemainTimeFunction() > 0) return;
        confirmAdEvent?.Invoke();
        Release();
    }

    protected override void ForgetCallbacks()
    {
        base.ForgetCallbacks();
        confirmAdEvent = null;
    }
}
