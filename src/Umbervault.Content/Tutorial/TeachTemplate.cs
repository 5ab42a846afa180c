using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Video;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial overlay: a fading mask, two speaker panels along the bottom, the claw pointer with its hint, the
/// tip box with its Get button, the skip buttons at the top, held from the right corner (in it over the film), the film holder, the small tutorial box
/// and the full-screen button of the epilogue. Nothing but the buttons catches a touch.
/// </summary>
public static class TeachTemplate
{
    public const int Depth = 400;
    // Held from the top right corner, just left of the stores' column: at 16:9 and narrower that is right of the middle,
    // past the widest title plate; on a wider screen it keeps to the corner, where the story's flying camera shows the
    // rock round the dungeon rather than its top room. Small enough to fit the band above a window that fills a wide
    // screen, whose frame starts some 36 below the top edge. Over the opening film, which covers the stores, it stands
    // in the corner itself.
    const int SkipWidth = 160, SkipFromRight = 228, SkipMargin = 2;
    const float SkipScale = 0.625f;
    static readonly int SkipHeight = (int)(Spacing.Control * SkipScale);
    static readonly Color MaskColor = new(0.02f, 0.01f, 0.03f, 0);

    [Template(MainGameView.TeachLayerPath)]
    static SceneObject TeachUI()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("TeachUI");
        root.AddComponent<Panel>().Depth = Depth;
        var view = root.AddComponent<TeachUIView>();
        view.ModelPaths = [.. TeachSpeakers.Models];
        view.SpeakerSE = [.. TeachSpeakers.Voices];
        view.BornEffect = Templates.Get(TeachEffects.BornPath);

        view.Mask = Curtain(root, "Mask", MaskColor, 0);
        view.SpeakMask = Curtain(root, "SpeakMask", KitColors.Curtain, 1);
        view.SpeakMask.SceneObject.SetActive(false);
        view.SpeakerFadeMask = Curtain(root, "SpeakerFadeMask", new Color(0, 0, 0, 0), 60);
        view.SpeakerFadeMask.SceneObject.SetActive(false);

        view.LeftSpeaker = TeachSpeakerTemplate.Panel(root, "LeftSpeaker", left: true);
        view.RightSpeaker = TeachSpeakerTemplate.Panel(root, "RightSpeaker", left: false);
        TipBox(root, view);
        Pointer(root, view);
        SkipButtons(root, view);
        Film(root, view);
        view.MsgController = TeachBoxTemplate.Box(root);

        var final = Make.Child(root, "FinalButton");
        var catcher = final.AddComponent<ColorRect>();
        catcher.Color = new Color(0, 0, 0, 0);
        catcher.SetSize(8000, 8000);
        catcher.Depth = FinalDepth;
        final.AddComponent<WidgetCollider>();
        view.finalBtn = final.AddComponent<Button>();
        final.SetActive(false);
        return root;
    }

    static ColorRect Curtain(SceneObject root, string name, Color color, int depth)
    {
        var rect = Make.Child(root, name).AddComponent<ColorRect>();
        rect.Color = color;
        // Wider than any screen at the design height; no collider, so touches reach the dungeon below.
        rect.SetSize(8000, 8000);
        rect.Depth = depth;
        return rect;
    }

    const int FinalDepth = 40, TipDepth = FinalDepth + 4, HintWrap = 360;

    static void TipBox(SceneObject root, TeachUIView view)
    {
        var box = Make.Child(root, "TipBox");
        box.Transform.LocalPosition = new Vector3(0, -40, 0);
        // Over the epilogue's screen-wide button, which stays while the Get button waits for its press.
        Make.Sprite(box, TeachSprites.Speech, 600, 112, sliced: true).Depth = TipDepth;
        var text = Make.Child(box, "Message");
        text.Transform.LocalPosition = new Vector3(-80, 0, 0);
        view.labelMessage = Make.Wrapping(text, Ui.Words(""), KitFonts.Body, KitColors.Parchment, 380, TextAlignment.Left);
        view.labelMessage.Depth = TipDepth + 1;
        var get = Ui.PrimaryButton(Text.TeachGet);
        Make.Adopt(box, get);
        get.Transform.LocalPosition = new Vector3(200, 0, 0);
        TeachLayers.Raise(get, TipDepth + 2);
        view.buttonGetClcik = get.GetComponent<Button>();
        view.gbHit = box;
        box.SetActive(false);
    }

    static void Pointer(SceneObject root, TeachUIView view)
    {
        var finger = Make.Child(root, "Finger");
        // The hand is drawn back from the pointer's spot when its claw would reach into the words of what it points at.
        var hand = Make.Child(finger, "Hand");
        var claw = Make.Child(hand, "Claw");
        // The claw hangs below its object, so the object is the wrist and the tip reaches the target.
        claw.Transform.LocalPosition = new Vector3(0, -TeachUIView.ScreenClawTip / 2, 0);
        claw.Transform.LocalScale = new Vector3(TeachUIView.ScreenClaw);
        Make.Sprite(claw, TeachSprites.Pointer, (int)TeachUIView.ClawWidth, (int)TeachUIView.ClawLength).Depth = 90;
        hand.AddComponent<TeachPointerBob>();
        view.gbFinger = finger;
        finger.SetActive(false);

        var hint = Make.Child(root, "FingerHint");
        Make.Sprite(hint, KitSprites.Tooltip, 200, 40, sliced: true).Depth = 88;
        // A long hint wraps, so the plate beside a pointer in the middle stays on the screen.
        view.labelMessageWithFinger = Make.Wrapping(Make.Child(hint, "Text"), Ui.Words(""), KitFonts.Small, KitColors.Parchment, HintWrap, TextAlignment.Center);
        view.labelMessageWithFinger.Depth = 89;
        view.gbHitWithFinger = hint;
        hint.SetActive(false);
    }

    static void SkipButtons(SceneObject root, TeachUIView view)
    {
        var corner = Make.Child(root, "Skips");
        for (int i = 0; i < 4; i++)
        {
            var holder = Make.Child(corner, "Skip" + (i + 1));
            Make.Box(holder, SkipWidth, SkipHeight);
            var pin = holder.AddComponent<HudPin>();
            pin.Corner = UiPivot.TopRight;
            pin.MarginX = SkipFromRight;
            pin.MarginY = SkipMargin;
            var film = holder.AddComponent<FilmSkipCorner>();
            (film.View, film.MarginX, film.MarginY) = (view, SkipFromRight, SkipMargin);
            var skip = Ui.SecondaryButton(Text.TeachSkip);
            Make.Adopt(holder, skip);
            skip.Transform.LocalPosition = new Vector3(-SkipWidth / 2, -SkipHeight / 2, 0);
            skip.Transform.LocalScale = new Vector3(SkipScale, SkipScale, 1);
            TeachLayers.Raise(skip, 70);
            view.skipBtns.Add(skip.GetComponent<Button>()!);
            skip.SetActive(false);
        }
    }

    static void Film(SceneObject root, TeachUIView view)
    {
        var story = Make.Child(root, "Story");
        var holder = Make.Child(story, "Video");
        view.storyVideoPlayer = holder.AddComponent<VideoPlayer>();
        view.storyGo = story;
        story.SetActive(false);
    }
}
