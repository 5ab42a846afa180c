using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.WebView;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The announcement frame with the language's announcement page in it, as the idle state and state 17 open it.</summary>
public static class AnnouncementPage
{
    public const string TitleKey = "50287";

    /// <summary>The frame under "UI Root", titled, closing with <paramref name="close"/>, its page opened; none without the frame's template.</summary>
    public static SceneObject? Open(Action close)
    {
        var root = SceneObject.Find(UIMgr.UIRootName)?.Transform;
        var panel = ResourceService.CreateSceneObject(PostView.PrefabPath, root, true);
        if (panel?.GetComponent<PostView>() is not { } post) return panel;
        post.SetTitleText(Localization.Get(TitleKey));
        post.SetCloseAction(close);
        // The table names the page on the storage server, as it does the terms and the help pages.
        string url = LoginAddresses.Resolve(StaticTableData.instance.GetLanguageSetting(Localization.language)?.gamePostURL ?? "");
        var place = post.widgetWebView?.SceneObject ?? panel;
        InlineWebView.OpenURL(url, place, close, CameraManager.instance?.uiCamera, usingFullHeight: true);
        return panel;
    }
}
