using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Startup;

/// <summary>
/// The login screen: the vault and the wordmark as the splash left them, the player's id and the version in the
/// corners, a turning ember while the login works, and, hidden until asked for, the consent window, the screen's
/// own box and the development login panel.
/// </summary>
public static class LoginScreen
{
    public const string Path = "UI/Login/LoginUI";
    const int ConsentWidth = 680;
    const int ConsentHeight = 300;
    // The two pages' buttons share one width, wide enough for the longer of their names in either language.
    const int PageButtonWidth = 32 * Spacing.Unit;
    const float SlideSeconds = 0.3f;
    const int SlideDistance = 760;
    // Below the screen's middle, so the window's title plate stays clear of the wordmark above it.
    const int ConsentDrop = -64;

    [Template(Path)]
    static SceneObject LoginUI()
    {
        var root = Make.Object("LoginUI");
        root.AddComponent<Panel>();
        var view = root.AddComponent<LoginUIView>();
        StartupLook.Backdrop(root);
        StartupLook.FootShade(root, 150, -5);
        StartupLook.Wordmark(root);

        view.playerGameID = Corner(root, "PlayerId", UiPivot.BottomLeft);
        view.version = Corner(root, "Version", UiPivot.BottomRight);

        var spinner = Make.Child(root, "Loading");
        Make.Sprite(spinner, StartupSprites.Spinner, 44, 44).Depth = 3;
        spinner.PinTo(UiPivot.Bottom, 176);
        StartupLook.Spin(spinner);
        view.loadingObj = spinner;

        var consent = Adopt(root, Consent());
        consent.Transform.LocalPosition = new Vector3(0, ConsentDrop, 0);
        view.checkAgreeView = consent.GetComponent<CheckAgreeView>();
        view.messageBoxPatternAView = Adopt(root, Templates.Get(StartupDialogs.PatternAPath)!).GetComponent<MessageBox_PatternAView>();
        // Adopted as built, not copied: its widgets are bound to the view, and a copy would leave them bound to the
        // unseen original, so the panel's field and buttons would answer nothing.
        view.loginObject = DevelopmentPanel(view);
        Make.Adopt(root, view.loginObject);
        return root;
    }

    static Label Corner(SceneObject root, string name, UiPivot corner)
    {
        var obj = Make.Child(root, name);
        var label = Make.Words(obj, Words(""), KitFonts.Small, KitColors.ParchmentMuted).Shadowed(1.5f);
        label.Depth = 4;
        obj.PinTo(corner, 16);
        return label;
    }

    static SceneObject Adopt(SceneObject root, SceneObject child)
    {
        using (TemplateScope.Begin())
        {
            var copy = SceneObject.Instantiate(child);
            copy.Name = child.Name;
            Make.Adopt(root, copy);
            return copy;
        }
    }

    static SceneObject Consent() => Built(() =>
    {
        var window = Window<CheckAgreeView>(Text.ConsentTitle, view =>
            Column(
                Paragraph(Text.ConsentMessage, TextAlignment.Center),
                Row(
                    SecondaryButton(Text.ConsentPrivacy).Bind(out view.buttonPriveate).Size(PageButtonWidth),
                    SecondaryButton(Text.ConsentTerms).Bind(out view.buttonService).Size(PageButtonWidth)).Arrange(MainAlign.Center).Gap(Spacing.Wide),
                Spacer(Spacing.Unit),
                // The answers stand as wide as every box's answers, so "Accept" is no smaller than "Decline".
                Row(
                    SecondaryButton(Text.ConsentDecline).Bind(out view.buttonNoAgree).Size(UI.Shared.MessageBoxTemplates.ButtonWidth),
                    PrimaryButton(Text.ConsentAccept).Bind(out view.buttonAgree).Size(UI.Shared.MessageBoxTemplates.ButtonWidth))
                    .Arrange(MainAlign.Center).Gap(Spacing.Padding)),
            ConsentWidth, ConsentHeight, closeButton: false);
        var agree = window.GetComponent<CheckAgreeView>()!;
        var frame = window.Transform.Find("Frame")!.SceneObject;

        var cancel = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Cancel");
        Make.Adopt(frame, cancel);
        Make.Pin(cancel.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
        UiTools.AdjustDepth(cancel, 10);
        agree.buttonCancel = cancel.GetComponent<Button>();

        WebArea(frame, agree);

        var hint = Make.Child(window, "Hint");
        Make.Words(hint, Text.ConsentHint, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2).Depth = 30;
        hint.Transform.LocalPosition = new Vector3(0, -40, 0);
        StartupLook.Breathe(hint, 1f, 1.06f, 1.6f);
        hint.SetActive(false);
        agree.label = hint;

        agree.ani = window.AddComponent<Animator>();
        agree.ani.Controller = Slides();
        return window.Hidden();
    });

    /// <summary>Where the policy and terms pages are laid: an inset over the window's body with a title bar and a close button.</summary>
    static void WebArea(SceneObject frame, CheckAgreeView agree)
    {
        var area = Make.Child(frame, "WebView");
        var inset = Make.Sprite(area, KitSprites.Inset, ConsentWidth - 48, ConsentHeight - 120, sliced: true);
        inset.Depth = 20;
        inset.SceneObject.AddComponent<WidgetCollider>();
        area.Transform.LocalPosition = new Vector3(0, -28, 0);
        agree.widgetWebView = inset;

        var title = Make.Child(frame, "WebViewTitle");
        var plate = Make.Sprite(title, KitSprites.TitlePlate, ConsentWidth - 48, Spacing.Control, sliced: true);
        plate.Depth = 21;
        title.Transform.LocalPosition = new Vector3(0, ConsentHeight / 2 - 44, 0);
        Make.Words(Make.Child(title, "Title"), Text.ConsentTitle, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2).Depth = 22;
        agree.WebViewTitle = title;

        var close = SecondaryButton(Text.ClosePage).Named("CloseWeb");
        Make.Adopt(frame, close);
        close.Transform.LocalPosition = new Vector3(0, -ConsentHeight / 2 + 44, 0);
        UiTools.AdjustDepth(close, 24);
        agree.buttonCloseWeb = close.GetComponent<Button>();
    }

    /// <summary>The consent window slides down out of the way and back up.</summary>
    static AnimatorController Slides()
    {
        var controller = new AnimatorController("Consent");
        controller.AddState("Idle");
        controller.AddState(CheckAgreeView.WindowOut, new AnimationClip(CheckAgreeView.WindowOut)
            .Curve("Frame", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(SlideSeconds, new Vector3(0, -SlideDistance, 0))));
        controller.AddState(CheckAgreeView.WindowIn, new AnimationClip(CheckAgreeView.WindowIn)
            .Curve("Frame", TransformProperty.Position, new Keyframe(0, new Vector3(0, -SlideDistance, 0)), new Keyframe(SlideSeconds, Vector3.Zero)));
        return controller;
    }

    /// <summary>The development login: a user id to log in as, or the saved social account; and forgetting the account.</summary>
    static SceneObject DevelopmentPanel(LoginUIView view) => Built(() =>
    {
        var root = Make.Object("DevelopmentLogin");
        root.AddComponent<Panel>().Depth = WindowDepth + 5;
        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, 520, 300, sliced: true);
        // Below the middle, so the logo above stays whole.
        frame.Transform.LocalPosition = new Vector3(0, -40, 0);
        var body = Column(
            Title(Text.DevLoginTitle),
            Column(
                Note(Text.DevLoginUserId),
                TextInput(Text.DevLoginUserId, 8).Bind(out view.inputSpecifyUser),
                PrimaryButton(Text.DevLoginEnter).Bind(out view.loginSpecifyUser)).Named("SpecifyUser").Bind(out view.loginSpecifyUserObject),
            Column(
                Row(Note(Words("")).Bind(out view.thirdPartyType), Note(Words("")).Bind(out view.thirdPartySNSID)),
                SecondaryButton(Text.DevLoginSocial).Bind(out view.loginThirdParty)).Named("ThirdParty").Bind(out view.loginThirdPartyObject),
            DangerButton(Text.DevLoginClear).Bind(out view.clearDataButton));
        Make.Adopt(frame, body);
        Make.Inside(body.GetComponent<Widget>()!, frame, Insets.All(Spacing.Padding));
        view.loginThirdPartyObject!.SetActive(false);
        return root.Hidden();
    });

    static SceneObject Built(Func<SceneObject> build)
    {
        using (TemplateScope.Begin()) return build();
    }
}
