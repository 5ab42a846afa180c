/*
 * Builds the loading overlays and the language logos, each as a template under a path constant of
 * the class that uses it. Every overlay method makes a root, gives it a panel at its own depth,
 * creates the children and stores the labels, bars and buttons in the fields of the view component
 * on that root. The curtain also gets a state machine from CurtainStates, whose clips call back
 * into its LoadingUIView to run the fade. The logos carry no view; the loading view only holds an
 * empty place for one.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Startup;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Startup;

/// <summary>
/// The three loading overlays of the shared root: the curtain of scene and mode changes, the tip page it shows, and
/// the login's loading view; and the logo of each language that the loading view shows. The loading view covers the
/// tip page and the curtain, the tip page covers the curtain.
/// </summary>
public static class LoadingTemplates
{
    /// <summary>
    /// Keep the three depths in rising order, 800, 850, 900, since the order alone decides which
    /// overlay covers which when several are up.
    /// </summary>
    public const int CurtainDepth = 800;
    public const int TipPageDepth = 850;
    public const int LoadingViewDepth = 900;
    /// <summary>
    /// Shared by the view's Duration and the lengths of both fade clips, so the state machine
    /// leaves a fade state when the alpha tween is due to end.
    /// </summary>
    const float FadeSeconds = 0.35f;

    [Template(LoadingPage.ViewPath)]
    static SceneObject Curtain()
    {
        var root = Make.Object("Loading");
        var panel = root.AddComponent<Panel>();
        panel.Depth = CurtainDepth;
        panel.Alpha = 0;
        StartupLook.Cover(root, StartupLook.Night, 0);
        var glow = Make.Child(root, "Glow");
        Make.Sprite(glow, KitSprites.Glow, 520, 520).Depth = 1;
        glow.GetComponent<Sprite>()!.Color = new Color(1f, 0.6f, 0.25f, 0.55f);
        var emblem = Make.Child(root, "Emblem");
        Make.Sprite(emblem, StartupSprites.Emblem, 190, 190).Depth = 2;

        // The view holds the tween that fades the whole panel. It starts disabled so that it does
        // not run before a fade is asked for, and the panel's alpha of 0 above is the matching
        // starting point.
        var view = root.AddComponent<LoadingUIView>();
        view.PanelTweenAlpha = root.AddComponent<TweenAlpha>();
        view.PanelTweenAlpha.Enabled = false;
        view.Duration = FadeSeconds;
        // The curtain's own line starts empty: the tip page it shows while it covers says what is loading, and the
        // same words twice read as a stutter.
        view.LoadingLabel = StartupLook.Text(root, "Status", Words(""), KitFonts.Body, KitColors.ParchmentMuted, new Vector3(0, -150, 0));

        var page = root.AddComponent<LoadingPage>();
        page.UIView = view;
        page.animator = root.AddComponent<Animator>();
        page.animator.Controller = CurtainStates();
        root.SetActive(false);
        return root;
    }

    /// <summary>"FadeIn" plays the fade and goes on to "Loading" by itself, "FadeOut" to "End"; the trigger jumps to "Loading".</summary>
    static AnimatorController CurtainStates()
    {
        var controller = new AnimatorController("Curtain");
        var end = controller.AddState(LoadingPage.EndState);
        // This clip moves nothing itself: its length times the state, and its event, a millisecond
        // in, has the LoadingUIView on the same object start the fade. The fade-out state works
        // the same way with CurtainOut.
        var fadeIn = controller.AddState(LoadingPage.FadeInState, new AnimationClip("CurtainFadeIn") { Length = FadeSeconds }
            .Event(0.001f, nameof(LoadingUIView.CurtainIn)));
        // The emblem swells to 1.06 of its size at 0.9 seconds and is back at 1 by 1.8, so the
        // loop restarts without a jump. The curve finds its target by the child name "Emblem"
        // given in Curtain, and the two must match.
        var loading = controller.AddState(LoadingPage.LoadingState, new AnimationClip("CurtainLoading") { Loop = true }
            .Curve("Emblem", TransformProperty.Scale, new Keyframe(0, Vector3.One), new Keyframe(0.9f, new Vector3(1.06f, 1.06f, 1)),
                new Keyframe(1.8f, Vector3.One)));
        var fadeOut = controller.AddState(LoadingPage.FadeOutState, new AnimationClip("CurtainFadeOut") { Length = FadeSeconds }
            .Event(0.001f, nameof(LoadingUIView.CurtainOut)));
        fadeIn.Then(loading);
        fadeOut.Then(end);
        controller.AddParameter(LoadingPage.LoadingTrigger, AnimatorParameterType.Trigger);
        controller.AddAnyStateTransition(loading).When(LoadingPage.LoadingTrigger);
        return controller;
    }

    /// <summary>
    /// Everything hangs from a band pinned to the bottom edge, so the tip, the buttons and the
    /// progress group move with it, and their heights of 105, 62 and 36 are measured from the band.
    /// </summary>
    [Template(LoadingPageNew.ViewPath)]
    static SceneObject TipPage()
    {
        var root = Make.Object("Loading_New");
        root.AddComponent<Panel>().Depth = TipPageDepth;
        var view = root.AddComponent<LoadingUIViewNew>();

        var band = Make.Child(root, "Band");
        var shade = band.AddComponent<ColorRect>();
        shade.Color = new Color(0.03f, 0.02f, 0.05f, 0.82f);
        // Far wider than the layout needs, so the shade runs past both sides of the screen.
        shade.SetSize(8000, 150);
        band.PinTo(UiPivot.Bottom, 0);

        var tip = StartupLook.Text(band, "Tip", Words(""), KitFonts.Body, KitColors.Parchment, new Vector3(0, 105, 0));
        // A tip too long for the 760 by 30 box is shrunk to fit instead of running under the
        // buttons centred at -430 and 430.
        tip.Overflow = LabelOverflow.ShrinkContent;
        tip.SetSize(760, 30);
        view.TipsLabel = tip;
        view.PreBtn = TipButton(band, "Previous", -430, 0);
        view.NextBtn = TipButton(band, "Next", 430, 180);

        var group = Make.Child(band, "LoadingGroup");
        // The status, bar and percentage share this parent, so the view can reach all three
        // through one object.
        view.loadingGroup = group;
        view.loadingLabel = StartupLook.Text(group, "Status", Text.LoadingStatus, KitFonts.Small, KitColors.ParchmentMuted, new Vector3(0, 62, 0));
        var bar = Ui.ProgressBar().Named("Bar");
        Make.Adopt(group, bar);
        bar.Transform.LocalPosition = new Vector3(0, 36, 0);
        bar.GetComponent<Widget>()!.SetSize(640, 20);
        view.progressBar = bar.GetComponent<Engine.Widgets.ProgressBar>();
        // The bar is 640 wide and centred, so it ends at 320; the percentage at 350 stands just to
        // its right.
        view.progressLabel = StartupLook.Text(group, "Percent", Words("0%"), KitFonts.Small, KitColors.TitleGold, new Vector3(350, 36, 0), bold: true);
        return root;
    }

    /// <summary>
    /// Both directions use the same back arrow. Only the "Icon" child is turned, by 0 for the
    /// previous tip and 180 for the next, so the button's own frame stays upright.
    /// </summary>
    static Button TipButton(SceneObject band, string name, int x, float turn)
    {
        var button = IconButton(KitSprites.Back, 5 * Spacing.Unit).Named(name);
        Make.Adopt(band, button);
        button.Transform.LocalPosition = new Vector3(x, 105, 0);
        button.Transform.Find("Icon")!.LocalRotation = Engine.Maths.Rotations.Euler(new Vector3(0, 0, turn));
        UiTools.AdjustDepth(button, 6);
        return button.GetComponent<Button>()!;
    }

    [Template(LoadingView.ViewPath)]
    static SceneObject LoadingAni()
    {
        var root = Make.Object("Loading_Ani");
        root.AddComponent<Panel>().Depth = LoadingViewDepth;
        StartupLook.Cover(root, StartupLook.Night, -30);
        StartupLook.Backdrop(root);
        StartupLook.FootShade(root, 190, -5);
        var view = root.AddComponent<LoadingView>();
        // Left empty here and handed to the view as the place for a logo; the logos themselves are
        // the separate templates below, told apart by the suffix on LogoPathPrefix.
        var logo = Make.Child(root, "Logo");
        logo.Transform.LocalPosition = StartupLook.LogoPlace;
        view.logoTrans = logo.Transform;

        var bottom = Make.Child(root, "Bottom");
        Make.Box(bottom, 720, 110);
        bottom.PinTo(UiPivot.Bottom, 24);
        view.loadingLabel = StartupLook.Text(bottom, "Status", Text.LoadingConnecting, KitFonts.Body, KitColors.Parchment, new Vector3(0, 78, 0));
        var bar = Ui.ProgressBar().Named("Bar");
        Make.Adopt(bottom, bar);
        bar.Transform.LocalPosition = new Vector3(0, 44, 0);
        bar.GetComponent<Widget>()!.SetSize(640, 22);
        UiTools.AdjustDepth(bar, 3);
        view.progressBar = bar.GetComponent<Engine.Widgets.ProgressBar>();
        // Starts at zero to agree with the "0%" written in the label below.
        view.progressBar!.Value = 0;
        view.progressBarLabel = StartupLook.Text(bottom, "Percent", Words("0%"), KitFonts.Body, KitColors.TitleGold, new Vector3(0, 14, 0), bold: true);
        return root;
    }

    [Template(LoadingView.LogoPathPrefix + "EN")]
    static SceneObject LogoEnglish()
    {
        var root = Make.Object("Logo_EN");
        Make.Sprite(root, StartupSprites.Logo, StartupLook.LogoWidth, StartupLook.LogoHeight).Depth = 4;
        return root;
    }

    /// <summary>
    /// The box has the English logo's full size, so either logo fits the same place. Inside it a
    /// smaller wordmark is raised by 34 and the outlined name lowered to -52, one depth above the
    /// picture.
    /// </summary>
    [Template(LoadingView.LogoPathPrefix + "TC")]
    static SceneObject LogoChinese()
    {
        var root = Make.Object("Logo_TC");
        Make.Box(root, StartupLook.LogoWidth, StartupLook.LogoHeight);
        var mark = Make.Child(root, "Wordmark");
        mark.Transform.LocalPosition = new Vector3(0, 34, 0);
        Make.Sprite(mark, StartupSprites.Logo, 440, 113).Depth = 4;
        var name = StartupLook.Text(root, "Name", Words("暗珀地城"), 60, KitColors.TitleGold, new Vector3(0, -52, 0), bold: true, depth: 5);
        name.Effect = LabelEffect.Outline;
        name.EffectColor = Color.FromHex("2a160b");
        name.EffectDistance = new Vector2(3, 3);
        return root;
    }
}
