/*
 * Runs a name prompt on top of the UISetPlayerName component, whose buttons are wired in SetUI.
 * SetContent then fills in the texts, the character limit and the price, and adds the caller's
 * actions to Confirm and Cancel. A button raises its event first and calls Release afterwards,
 * because Release clears both events.
 */
using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.PlayerName;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A name input with a free or a priced confirm button; confirming hands on what was typed. Not queued: the name
/// dialog opens it directly.
/// </summary>
public partial class MessageBox_PatternF : MessageBoxBase
{
    public const string PrefabPath = "UI/PlayerInfo/Panel_SetPlayerName";

    public UISetPlayerName? uISetPlayerName;

    public event Action<string>? Confirm;
    public event Action? Cancel;

    public static new MessageBox_PatternF Create() => Build<MessageBox_PatternF>(PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        uISetPlayerName = uiObject?.GetComponent<UISetPlayerName>();
        if (uISetPlayerName is not { } widgets) return;
        // Both confirm buttons share one handler, since SetPrice shows just one of them at a time.
        widgets.confirmButton?.OnClick.Set(_Confirm);
        widgets.priceConfirmButton?.OnClick.Set(_Confirm);
        widgets.cancelButton?.OnClick.Set(_Cancel);
    }

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record) return;
        if (uISetPlayerName is { } widgets)
        {
            if (widgets.titleLabel is not null) widgets.titleLabel.Text = record.title;
            if (widgets.nameInput is not null)
            {
                // Emptied so that a name typed in an earlier use does not show.
                widgets.nameInput.Value = "";
                widgets.nameInput.CharacterLimit = record.inputLength;
            }
            if (widgets.warningLabel is not null) widgets.warningLabel.Text = record.subtitle;
            if (widgets.nameInput is not null) widgets.nameInput.Value = "";
        }
        SetPrice(record.price, record.priceType);
        if (record.confirmOnClick is { } confirm) Confirm += confirm;
        if (record.cancelOnClick is { } cancel) Cancel += cancel;
    }

    /// <summary>Free (below 1) shows the plain confirm button, a price the priced one with the resource's icon.</summary>
    public void SetPrice(int price, ResourceType priceType)
    {
        Log.Info("SetPrice: " + price.ToString(CultureInfo.InvariantCulture));
        if (uISetPlayerName is not { } widgets) return;
        // For whole numbers the two tests are opposites, so one button shows and the other hides:
        // 0 or -5 gives the plain one, 1 or 50 the priced one.
        widgets.confirmButton?.SceneObject.SetActive(price < 1);
        widgets.priceConfirmButton?.SceneObject.SetActive(price > 0);
        if (widgets.priceLabel is not null) widgets.priceLabel.Text = Amounts.Of(price);
        // A type outside these four gets an empty sprite name instead of a lookup.
        if (widgets.priceTypeSprite is not null) widgets.priceTypeSprite.SpriteName = priceType switch
        {
            ResourceType.Gold or ResourceType.Stone or ResourceType.Soul or ResourceType.Jewel => Constants.UISpriteName.GetResourceSpriteName(priceType),
            _ => "",
        };
    }

    public void _Confirm()
    {
        // Hands on the label's text as it stands, or an empty string when the component or its
        // label is missing, so handlers must expect an empty name.
        Confirm?.Invoke(uISetPlayerName?.nameLabel?.Text ?? "");
        Release();
    }

    public void _Cancel()
    {
        Cancel?.Invoke();
        Release();
    }

    /// <summary>
    /// Raises neither event, so a direct call closes the box without running the actions. Clearing
    /// them keeps old handlers from running alongside those of the next content.
    /// </summary>
    public override void Release()
    {
        uISetPlayerName?.nameInput?.RemoveFocus();
        Confirm = null;
        Cancel = null;
        base.Release();
    }
}
