using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.LayoutEdit.Share;

/// <summary>
/// The share view: the home plan's picture with the player's name. Each time it opens, the screen is captured once
/// into the share picture, with the game's logo and a QR code in and the buttons out; the share button hands that file on.
/// </summary>
public sealed class PanelEditShareView : BaseComponet
{
    public const string PrefabPath = "UI/EditDungeon/Panel_EditShare", LogoPrefix = "UI/Common/Logo_", QrPath = "UI/Common/QRCode";

    public Button? shareBtn, closeBtn;
    public UiTexture? shareTexture;
    public Label? nameLabel;
    public Transform? logoTrans, qrCodeTrans;
    [NonSerialized] public Action? closeAction;
    [NonSerialized] SceneObject? logo, qrCode;

    protected override void OnCreate()
    {
        if (PanelEditSetController.instance is { } screen) AddNotify(screen.OnNotification);
        shareBtn?.OnClick.Add(OnClickShare);
        closeBtn?.OnClick.Add(OnClickClose);
        logo = Place(LogoPrefix + Localization.language, logoTrans);
        qrCode = Place(QrPath, qrCodeTrans);
    }

    protected override void OnDestroy()
    {
        shareBtn?.OnClick.Remove(OnClickShare);
        closeBtn?.OnClick.Remove(OnClickClose);
        BackButtonManager.Instance?.RemoveActon(OnClickClose);
    }

    static SceneObject? Place(string path, Transform? holder)
    {
        if (holder is null || PoolManager.Instance?.CreateNotCache(path) is not { } made) return null;
        made.Transform.SetParent(holder, worldPositionStays: false);
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        made.SetActive(false);
        return made;
    }

    public void ShowView()
    {
        SceneObject.SetActive(true);
        if (shareTexture is not null && PanelEditModel.instance?.GetUsingTexture() is { } picture) shareTexture.Texture = picture;
        if (nameLabel is not null) nameLabel.Text = UserData.instance.GetUserName();
        SaveTextureManager.Instance?.SetCameraTexture(PanelEditModel.instance?.GetShareFilePath() ?? "", () => Capturing(true), () => Capturing(false));
        BackButtonManager.Instance?.AddBackAction(OnClickClose);
    }

    // The picture carries the logo and the code; the screen carries the buttons.
    void Capturing(bool capturing)
    {
        logo?.SetActive(capturing);
        qrCode?.SetActive(capturing);
        shareBtn?.SceneObject.SetActive(!capturing);
        closeBtn?.SceneObject.SetActive(!capturing);
    }

    public void OnClickShare() => Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.SelectShare]));

    public void OnClickClose()
    {
        BackButtonManager.Instance?.RemoveActon(OnClickClose);
        SceneObject.SetActive(false);
        closeAction?.Invoke();
    }

    public void SetCloseAction(Action? action) => closeAction = action;
}
