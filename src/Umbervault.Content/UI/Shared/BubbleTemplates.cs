using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.UI.Shared;

/// <summary>The bubbles over the dungeon: a mine's collect bubble, a room's work bubble, a challenger's bubble and the jump trap's sign.</summary>
public static class BubbleTemplates
{
    public const string ResBubblePath = Constants.UISpriteName.UI3DFolder + UI3DManager.ResBubble;
    public const string FunBubblePath = Constants.UISpriteName.UI3DFolder + UI3DManager.FunBubble;
    public const string BraveBubblePath = Constants.UISpriteName.UI3DFolder + UI3DManager.BraveBubble;
    public const string NoSettingPath = Constants.UISpriteName.UI3DFolder + UI3DManager.NoSetting;

    [Template(ResBubblePath)]
    static SceneObject ResourceBubble() => Overhead.Build(() =>
    {
        var root = Make.Object(UI3DManager.ResBubble);
        var view = root.AddComponent<ResBubbleView>();
        var bubble = Make.Child(root, "Bubble");
        view.spriteBg = Make.Sprite(bubble, OverheadSprites.Bubble, 80, 86);
        view.button = Make.Pressable(bubble, hoverScale: 1.08f);
        // The bubble shows as drawn; the view tints it red when the mine is full.
        view.spriteBg.Color = Engine.Rendering.Color.White;
        var icon = Make.Sprite(Make.Child(bubble, "Icon"), "icon_rescoin1", 56, 56);
        icon.Transform.LocalPosition = new Vector3(0, 10, 0);
        icon.Depth = 1;
        view.spriteRes = icon;
        var count = Make.Words(Make.Child(root, "Count"), Ui.Words(""), 30, KitColors.TitleGold, bold: true);
        count.Effect = LabelEffect.Outline;
        count.EffectColor = KitColors.Ink;
        count.Depth = 2;
        count.Transform.LocalScale = new Vector3(0, 0, 1);
        view.labelCount = count;

        var controller = new AnimatorController(UI3DManager.ResBubble);
        var normal = controller.AddState(ResBubbleView.NormalState, Clips.Scale("Normal", "Bubble", true, (0, 1), (1.6f, 1))
            .Move("Bubble", (0, 0), (0.8f, 7), (1.6f, 0)).Sized("Count", (0, 0), (1.6f, 0)));
        var end = controller.AddState(ResBubbleView.EndState, Clips.Scale("End", "Bubble", false, (0, 0)).Sized("Count", (0, 0)));
        controller.AddState(ResBubbleView.ClickState, Clips.Scale("Click", "Bubble", false, (0, 1), (0.08f, 1.25f), (0.3f, 0), (0.9f, 0))
            .Sized("Count", (0, 0), (0.1f, 1.3f), (0.22f, 1), (0.75f, 1), (0.9f, 0))
            .Move("Count", (0, 40), (0.75f, 110), (0.9f, 120))).Then(end);
        controller.DefaultState = normal;
        view.ani = root.AddComponent<Animator>();
        view.ani.Controller = controller;
        return root;
    });

    [Template(FunBubblePath)]
    static SceneObject WorkBubble() => Overhead.Build(() =>
    {
        var root = Make.Object(UI3DManager.FunBubble);
        var view = root.AddComponent<FunBubbleView>();
        var bubble = Make.Child(root, "Bubble");
        // It hangs in front of its room, over the floor by the door, so that it names the room without hiding the
        // props that tell what the room is; the view sizes the pill to its words.
        bubble.Transform.LocalPosition = new Vector3(0, -FunBubbleView.Drop, 0);
        view.pill = Make.Sprite(bubble, KitSprites.Pill, 184, FunBubbleView.PillHeight, sliced: true);
        // A challenger walking by gives way to it, as to a timer, rather than standing on the end of its words.
        view.pill.SceneObject.AddComponent<PlateBack>();
        var icon = Make.Sprite(Make.Child(bubble, "Icon"), OverheadSprites.Hourglass, FunBubbleView.IconSize, FunBubbleView.IconSize);
        icon.Depth = 1;
        view.icon = icon;
        var text = Make.Words(Make.Child(bubble, "Text"), Ui.Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        text.Depth = 1;
        view.labelText = text;
        view.FitPill();
        var controller = new AnimatorController(UI3DManager.FunBubble);
        const float low = -FunBubbleView.Drop;
        var idle = controller.AddState(FunBubbleView.IdleState, Clips.Scale("Idle", "Bubble", false, (0, 1)).Move("Bubble", (0, low)).Turn("Bubble/Icon", (0, 0)));
        controller.AddState(FunBubbleView.NormalState, Clips.Scale("Normal", "Bubble", true, (0, 1), (1.2f, 1))
            .Move("Bubble", (0, low), (0.6f, low + 6), (1.2f, low)).Turn("Bubble/Icon", (0, 0), (0.3f, -25), (0.9f, 25), (1.2f, 0)));
        controller.DefaultState = idle;
        view.ani = root.AddComponent<Animator>();
        view.ani.Controller = controller;
        return root;
    });

    /// <summary>How far the challenger's 76-high bubble stands over the tip of its tail, which ends low in its picture.</summary>
    const float TailTip = 32;

    [Template(BraveBubblePath)]
    static SceneObject ChallengerBubble() => Overhead.Build(() =>
    {
        var root = Make.Object(UI3DManager.BraveBubble);
        var view = root.AddComponent<BraveBubbleView>();
        // The element stands at the challenger's pivot; what is drawn and tapped hangs on a body of its own, which the
        // view stands at the challenger's figure as it is drawn.
        var body = Make.Child(root, "Body");
        view.body = body.Transform;
        var bubble = Make.Child(body, "Bubble");
        // The body stands just over the challenger's head; the bubble over it, the tip of its tail on the body's place.
        bubble.Transform.LocalPosition = new Vector3(0, TailTip, 0);
        var gives = root.AddComponent<GivesWayToPlates>();
        gives.Fade = Make.Box(body, 70, 76);
        Make.Sprite(bubble, OverheadSprites.Bubble, 70, 76);
        view.buttonTouch = Make.Pressable(bubble, hoverScale: 1.08f);
        for (int i = 0; i < OverheadSprites.Faces.Length; i++)
        {
            var face = Make.Sprite(Make.Child(bubble, "Face" + (i + 1)), OverheadSprites.Faces[i], 46, 46);
            face.Transform.LocalPosition = new Vector3(0, 9, 0);
            face.Transform.LocalScale = new Vector3(0, 0, 1);
            face.Depth = 1;
        }
        var reward = Make.Child(body, "Reward");
        reward.Transform.LocalScale = new Vector3(0, 0, 1);
        string[] icons = [Constants.UISpriteName.GOLD, Constants.UISpriteName.JEWEL, Constants.UISpriteName.SOUL];
        view.tranResIcon = [.. icons.Select(name =>
        {
            var icon = Make.Sprite(Make.Child(reward, name), name, 40, 40);
            icon.Transform.LocalPosition = new Vector3(-26, 0, 0);
            icon.Depth = 3;
            return icon.Transform;
        })];
        var count = Make.Words(Make.Child(reward, "Count"), Ui.Words(""), 26, KitColors.TitleGold, bold: true);
        count.Effect = LabelEffect.Outline;
        count.EffectColor = KitColors.Ink;
        count.Pivot = UiPivot.Left;
        count.Depth = 3;
        view.labelCount = count;

        var controller = new AnimatorController(UI3DManager.BraveBubble);
        AnimatorState? first = null;
        for (int type = 0; type <= OverheadSprites.Faces.Length; type++)
        {
            var clip = Clips.Scale(BraveBubbleView.TypePrefix + type, "Body/Bubble", true, (0, 1), (1.4f, 1)).Move("Body/Bubble", (0, TailTip), (0.7f, TailTip + 5), (1.4f, TailTip))
                .Sized("Body/Reward", (0, 0));
            for (int f = 1; f <= OverheadSprites.Faces.Length; f++) clip.Sized("Body/Bubble/Face" + f, (0, f == type ? 1 : 0));
            var state = controller.AddState(BraveBubbleView.TypePrefix + type, clip);
            first ??= state;
        }
        var bonusEnd = controller.AddState(BraveBubbleView.BonusEnd, Clips.Scale("BonusEnd", "Body/Bubble", false, (0, 0)).Sized("Body/Reward", (0, 0)));
        controller.AddState(BraveBubbleView.DeadBonus, Clips.Scale("DeadBonus", "Body/Bubble", false, (0, 0))
            .Sized("Body/Reward", (0, 0), (0.12f, 1.3f), (0.25f, 1), (0.75f, 1), (0.85f, 0))
            .Move("Body/Reward", (0, 40), (0.75f, 90), (0.85f, 96))).Then(bonusEnd);
        controller.DefaultState = first;
        view.ani = root.AddComponent<Animator>();
        view.ani.Controller = controller;
        return root;
    });

    [Template(NoSettingPath)]
    static SceneObject NoSettingSign() => Overhead.Build(() =>
    {
        var root = Make.Object(UI3DManager.NoSetting);
        root.AddComponent<FollowTarget3DUI>();
        Make.Sprite(Make.Child(root, "Sign"), OverheadSprites.NoSetting, 56, 56);
        return root;
    });
}
