using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Content.Startup;

/// <summary>
/// The two start-up scenes, the development scene "play-video" that stands for a film before them, and "dev-login",
/// the login with its development panel. The splash shows the emblem, then the vault with the wordmark, and asks for
/// the storage permission; the login scene puts the login screen over the same vault and runs the login, with the
/// shared interface root for the loading screens kept under the persistent root.
/// </summary>
public static class StartupScenes
{
    public const string SplashSceneName = "Splash";
    public const float EmblemSeconds = 1.8f;
    public const float TitleSeconds = 2.2f;
    public const int ShareRootCameraDepth = 50;

    [SceneBuilder(SplashSceneName)]
    static void Splash()
    {
        var root = Root();
        SceneObject template;
        using (TemplateScope.Begin()) template = SplashContent();
        UiTools.AddChild(root, template).Name = template.Name;
    }

    [SceneBuilder(CommonService.LoginSceneName)]
    static void Login() => BuildLogin();

    /// <summary>The login scene whose login state opens the development panel: a typed user id, the saved social account, or forgetting the account.</summary>
    [SceneBuilder("dev-login", Development = true)]
    static void DevelopmentLogin()
    {
        LoginController.developmentLogin = true;
        BuildLogin();
    }

    static LoginController BuildLogin()
    {
        var root = Root();
        if (SceneObject.Find(UIMgr.ShareUIRootName) is null)
        {
            var share = UiRoot.Create(UIMgr.ShareUIRootName, ShareRootCameraDepth);
            DontDestroyRoot.instance.AddChild(share.Transform);
        }
        var controller = new SceneObject("LoginController").AddComponent<LoginController>();
        var template = Templates.Get(LoginScreen.Path) ?? throw new InvalidOperationException("The login screen cannot be made");
        var screen = UiTools.AddChild(root, template);
        screen.Name = template.Name;
        controller.loginUIView = screen.GetComponent<LoginUIView>();
        return controller;
    }

    /// <summary>A scene that stands for a film: it moves on to the splash as soon as it starts.</summary>
    [SceneBuilder("play-video", Development = true)]
    static void Video()
    {
        Root();
        new SceneObject(nameof(PlayVideo)).AddComponent<PlayVideo>().m_NextScene = SplashSceneName;
    }

    static SceneObject Root()
    {
        var root = UiRoot.Create(UIMgr.UIRootName, cameraDepth: 10);
        root.Camera!.Clear = CameraClear.SolidColor;
        root.Camera.BackgroundColor = StartupLook.Night;
        return root.SceneObject;
    }

    static SceneObject SplashContent()
    {
        var holder = Make.Object("Splash");
        holder.AddComponent<Panel>();

        var emblemCard = Make.Child(holder, "EmblemCard");
        StartupLook.Cover(emblemCard, StartupLook.Night, -30);
        var glow = Make.Child(emblemCard, "Glow");
        var halo = Make.Sprite(glow, KitSprites.Glow, 620, 620);
        halo.Color = new Color(1f, 0.58f, 0.22f, 0.5f);
        halo.Depth = -5;
        glow.Transform.LocalPosition = new Vector3(0, 40, 0);
        StartupLook.Breathe(glow, 0.92f, 1.05f, 2.4f);
        var emblem = Make.Child(emblemCard, "Emblem");
        Make.Sprite(emblem, StartupSprites.Emblem, 240, 240).Depth = 2;
        emblem.Transform.LocalPosition = new Vector3(0, 60, 0);
        var mark = Make.Child(emblemCard, "Wordmark");
        Make.Sprite(mark, StartupSprites.Logo, 430, 110).Depth = 2;
        mark.Transform.LocalPosition = new Vector3(0, -130, 0);

        var titleCard = Make.Child(holder, "TitleCard");
        StartupLook.Backdrop(titleCard);
        StartupLook.Wordmark(titleCard);

        var manager = Make.Child(holder, "SplashSceneManager").AddComponent<SplashSceneManager>();
        manager.splashList = [emblemCard, titleCard];
        manager.splashTimeList = [EmblemSeconds, TitleSeconds];
        manager.splashDisabledList = [false, false];
        manager.isInactiveLastSplash = false;
        manager.nextSceneName = CommonService.LoginSceneName;

        foreach (string path in (string[])[StartupDialogs.PatternAPath, StartupDialogs.PatternBPath])
        {
            var dialog = SceneObject.Instantiate(Templates.Get(path)!);
            dialog.Name = path[(path.LastIndexOf('/') + 1)..];
            Make.Adopt(holder, dialog);
        }
        return holder;
    }
}
