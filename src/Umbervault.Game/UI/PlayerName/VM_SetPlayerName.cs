using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.PlayerName;

/// <summary>
/// The shared name dialog: a title, a hint, an input with a character limit, cancel and a free or a priced confirm.
/// It only collects the name; its caller checks it, sends it and clears the dialog, or keeps it open for another try.
/// </summary>
public class VM_SetPlayerName : ViewModel
{
    public UISetPlayerName? uISetPlayerName { get; private set; }

    /// <summary>Run with the name typed; a listener given again is not added twice.</summary>
    public event Action<string>? Confirm;

    public event Action? Cancel;

    public override string ViewPrefabPath => MessageBox_PatternF.PrefabPath;

    public override void SelfInit()
    {
        CreateView();
        uISetPlayerName = uiObject?.GetComponent<UISetPlayerName>();
        if (uISetPlayerName is not { } widgets) return;
        widgets.cancelButton?.OnClick.Set(_Close);
        widgets.confirmButton?.OnClick.Set(_Confirm);
        widgets.priceConfirmButton?.OnClick.Set(_Confirm);
    }

    public void CreateMessageBox(MessageBox_PatternF.MessageContent content) => SetContent(content);

    public void SetContent(MessageBox_PatternF.MessageContent content)
    {
        if (uISetPlayerName is { } widgets)
        {
            if (widgets.titleLabel is not null) widgets.titleLabel.Text = content.title;
            if (widgets.nameInput is { } input)
            {
                input.Value = "";
                input.CharacterLimit = content.inputLength;
            }
            if (widgets.warningLabel is not null) widgets.warningLabel.Text = content.subtitle;
        }
        SetPrice(content.price, content.priceType);
        if (content.confirmOnClick is { } confirm)
        {
            Confirm -= confirm;
            Confirm += confirm;
        }
        if (content.cancelOnClick is { } cancel)
        {
            Cancel -= cancel;
            Cancel += cancel;
        }
    }

    /// <summary>Exactly one confirm shows: the free one below a price of 1, else the priced one with the resource's icon.</summary>
    public void SetPrice(int price, ResourceType priceType)
    {
        if (uISetPlayerName is not { } widgets) return;
        widgets.confirmButton?.SceneObject.SetActive(price < 1);
        widgets.priceConfirmButton?.SceneObject.SetActive(price > 0);
        if (widgets.priceLabel is not null) widgets.priceLabel.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (widgets.priceTypeSprite is not null) widgets.priceTypeSprite.SpriteName = priceType switch
        {
            ResourceType.Gold => Constants.UISpriteName.GOLD,
            ResourceType.Stone => Constants.UISpriteName.STONE,
            ResourceType.Soul => Constants.UISpriteName.SOUL,
            ResourceType.Jewel => Constants.UISpriteName.JEWEL,
            _ => "",
        };
    }

    /// <summary>
    /// Either confirm: the listeners get the name as typed (the input's value, not its label, which shows a hint while
    /// empty); the dialog stays until its caller clears it.
    /// </summary>
    public void _Confirm() => Confirm?.Invoke(uISetPlayerName?.nameInput?.Value ?? uISetPlayerName?.nameLabel?.Text ?? "");

    public void _Close() => Cancel?.Invoke();
}
