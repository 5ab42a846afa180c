using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Display;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// The league share picture: the player's name, tier icon and name and trophies with the game's logo and a code,
/// rendered from the interface camera without its buttons and saved beside the player's layout pictures.
/// </summary>
public sealed class DemonClassShareUIView : BaseComponet
{
    public const string PrefabPath = "UI/Trophy/Panel_DemonClassShare";
    public const string FileName = "demon_share.png";
    public const string LogoPath = "UI/Common/Logo_";
    public const string QrCodePath = "UI/Common/QRCode";

    public Button? shareBtn;
    public Button? closeBtn;
    public Transform? logoTrans;
    public Transform? rankIcons;
    public Label? rankNameLabel;
    public Label? trophyQuantityLabel;
    public Label? NameLabel;
    public Transform? qrCodeTrans;
    [NonSerialized] public string[] paths = [];
    [NonSerialized] public string savePath = "";

    protected override void OnCreate()
    {
        string userId = UserData.instance.userAccountInfo?.userID ?? "";
        // The user id comes from the server: it names one folder under "MapPic", never a way out of it.
        paths = [SaveTextureManager.PictureFolder, SaveTextureManager.SafePathSegment(userId)];
        savePath = SaveTextureManager.GetPicturePath(userId, FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        closeBtn?.OnClick.Set(OnClickClose);
        shareBtn?.OnClick.Set(OnClickShare);
        SetLogoGO();
        SetQRCode();
    }

    protected override void OnDestroy()
    {
        closeBtn?.OnClick.Clear();
        shareBtn?.OnClick.Clear();
        BackButtonManager.Instance?.RemoveActon(OnClickClose);
    }

    public void SetLogoGO() => Place(LogoPath + Localization.language, logoTrans);

    public void SetQRCode() => Place(QrCodePath, qrCodeTrans);

    static void Place(string path, Transform? holder)
    {
        if (holder is null || PoolManager.Instance?.CreateByDefault(path) is not { } made) return;
        made.Transform.SetParent(holder, false);
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Renders and saves the picture again, and shows the view with its buttons.</summary>
    public void ShowView()
    {
        SaveTextureManager.Instance?.SetCameraTexture(savePath, hideBtn, openBtn);
        BackButtonManager.Instance?.AddBackAction(OnClickClose);
        if (NameLabel is not null) NameLabel.Text = UserData.instance.GetUserName();
        Show(true);
    }

    /// <summary>What the picture shows: the tier and trophies of a ranked player, the logo and the code, no buttons.</summary>
    public void hideBtn()
    {
        var player = UserData.instance;
        if (player.GetRank() != 0 && StaticTableData.instance.GetRankSetting(player.GetRank()) is { } row && rankIcons is { } icons)
        {
            int tier = (row.rank - 1) / 3;
            if (tier >= 0 && tier < icons.ChildCount) icons.GetChild(tier).SceneObject.SetActive(true);
            if (rankNameLabel is not null) rankNameLabel.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
            if (trophyQuantityLabel is not null) trophyQuantityLabel.Text = player.GetTrophyQuantity().ToString(CultureInfo.InvariantCulture);
        }
        SetBtnActive(false);
    }

    public void openBtn() => SetBtnActive(true);

    /// <summary>Buttons shown hide the logo and the code, and the other way round.</summary>
    public void SetBtnActive(bool show)
    {
        logoTrans?.SceneObject.SetActive(!show);
        qrCodeTrans?.SceneObject.SetActive(!show);
        closeBtn?.SceneObject.SetActive(show);
        shareBtn?.SceneObject.SetActive(show);
    }

    public void OnClickShare() => NetworkLoading.instance?.Show(true, () =>
    {
        TrophyShare.share(savePath);
        NetworkLoading.instance?.Show(false);
    });

    public void OnClickClose()
    {
        BackButtonManager.Instance?.RemoveActon(OnClickClose);
        CloseView();
    }

    public void CloseView()
    {
        if (rankIcons is { } icons)
            for (int i = 0; i < icons.ChildCount; i++) icons.GetChild(i).SceneObject.SetActive(false);
        Show(false);
    }
}
