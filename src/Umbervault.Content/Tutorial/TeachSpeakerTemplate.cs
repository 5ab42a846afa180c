using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// A speaker panel of the tutorial overlay, held to a bottom corner: the speaker's portrait standing over the
/// outer end, the name on a brass plate and the words typed out beside it.
/// </summary>
public static class TeachSpeakerTemplate
{
    public const int Width = 720, Height = 148, Portrait = 196;

    public static SpeakItem Panel(SceneObject root, string name, bool left)
    {
        var holder = Make.Child(root, name);
        var panel = holder;
        // The pin turns the holder's pivot to its corner; the parts sit round the body's centre.
        Make.Box(panel, Width, Height);
        var pin = panel.AddComponent<HudPin>();
        pin.Corner = left ? UiPivot.BottomLeft : UiPivot.BottomRight;
        pin.MarginY = Spacing.Wide;
        var item = panel.AddComponent<SpeakItem>();
        float side = left ? 1 : -1;
        var body = Make.Child(panel, "Body");
        body.Transform.LocalPosition = new Vector3(side * Width / 2, Height / 2, 0);
        Make.Sprite(body, TeachSprites.Speech, Width, Height, sliced: true).Depth = 30;
        panel = body;

        var portrait = Make.Child(panel, "Portrait");
        portrait.Transform.LocalPosition = new Vector3(side * (-Width / 2 + Portrait / 2 - 8), 40, 0);
        var picture = portrait.AddComponent<ModelPicture>();
        picture.SetSize(Portrait, Portrait);
        picture.viewAngles = new Vector3(-10, left ? 200 : 160, 0);
        picture.Depth = 33;
        item.modelPivot = picture;

        var plate = Make.Child(panel, "NamePlate");
        plate.Transform.LocalPosition = new Vector3(side * (-Width / 2 + Portrait + 90), Height / 2, 0);
        Make.Sprite(plate, KitSprites.TitlePlate, 220, 40, sliced: true).Depth = 34;
        item.labelSpeakerName = Make.Words(Make.Child(plate, "Name"), Ui.Words(""), KitFonts.Body, KitColors.TitleGold, bold: true).Shadowed(2);
        item.labelSpeakerName.Depth = 35;

        var words = Make.Child(panel, "Words");
        words.Transform.LocalPosition = new Vector3(side * (Portrait / 2 - 8), -8, 0);
        var label = Make.Wrapping(words, Ui.Words(""), KitFonts.Body, KitColors.Parchment, Width - Portrait - 56, TextAlignment.Left);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.SetSize(Width - Portrait - 56, Height - 44);
        label.Depth = 36;
        item.labelSpeakContent = label;
        item.typeEffect = words.AddComponent<Typewriter>();
        item.typeEffect.CharactersPerSecond = 40;

        // A small gold arrow under the end of the words, bobbing, that says a tap moves the speech on.
        var next = Make.Child(panel, "Next");
        var at = new Vector3(side * (Portrait / 2 - 8) + (Width - Portrait - 56) / 2f - 12, -Height / 2 + 22, 0);
        next.Transform.LocalPosition = at;
        var arrow = Make.Sprite(next, KitSprites.Back, 26, 26);
        arrow.Color = KitColors.TitleGold;
        arrow.Depth = 37;
        arrow.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        var bob = next.AddComponent<Engine.Widgets.Tweens.TweenPosition>();
        (bob.From, bob.To, bob.Duration) = (at, at + new Vector3(0, -5, 0), 0.5f);
        bob.Style = Engine.Widgets.Tweens.TweenStyle.PingPong;
        bob.Method = Engine.Widgets.Tweens.TweenMethod.EaseInOut;
        next.SetActive(false);
        item.nextMark = next;

        holder.SetActive(false);
        return item;
    }
}
