using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Shop;

namespace Umbervault.Content.Shop;

/// <summary>
/// The shopkeeper, a goblin in a powder-stained cap, leaning into the shop's top left corner with a speech bubble.
/// It stands where the window's header leaves room beside the title.
/// </summary>
public static class SpeakerTemplate
{
    public const string Shopkeeper = "Role/Hy201/Hy201_2";
    // The bubble's foot stays clear of the page's back button and title below it; a long line takes a third row
    // upwards, into the frame's top edge, rather than shrinking out of reading.
    static readonly Vector3 Place = new(-318, 276, 0);
    const int BubbleWidth = 336, BubbleHeight = 66, LineWidth = 252, LineLeft = -92;

    [Template(StoreUIView.SpeakerPath)]
    static SceneObject Speaker()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Ot001_speak");
        root.Transform.LocalPosition = Place;
        var view = root.AddComponent<SpeakUIView>();

        var bubble = Make.Child(root, "Bubble");
        var frame = Make.Sprite(bubble, KitSprites.Tooltip, BubbleWidth, BubbleHeight, sliced: true);
        frame.Depth = 30;
        var line = Make.Child(bubble, "Line");
        var label = Make.Words(line, Ui.Words(""), KitFonts.Small, KitColors.Parchment);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 3;
        label.Alignment = TextAlignment.Left;
        // From beside the shopkeeper to inside the bubble's right rim.
        label.SetSize(LineWidth, BubbleHeight - 8);
        line.Transform.LocalPosition = new Vector3(LineLeft + LineWidth / 2f, 0, 0);
        label.Depth = 31;
        var typing = line.AddComponent<Typewriter>();
        typing.CharactersPerSecond = 45;

        var keeper = Make.Child(root, "Shopkeeper");
        keeper.Transform.LocalPosition = new Vector3(-BubbleWidth / 2 + 24, -4, 0);
        var picture = keeper.AddComponent<ModelPicture>();
        picture.SetSize(92, 92);
        picture.viewAngles = new Vector3(-12, 210, 0);
        picture.startArt = Shopkeeper;

        view.labelSpeak = label;
        view.typeEffect = typing;
        return root;
    }
}
