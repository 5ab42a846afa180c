/*
 * Builds the card for one plan slot and hands its parts to the PanelEditSetItemView on it, through
 * which they are later filled and switched. The picture, the time, the notes and the marks are all
 * made up front but inactive, so a new slot shows only its bare card. Build places the parts,
 * while Note, Frame, Shade and Pill each make one kind of hidden overlay and return its object for
 * the view to hold.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.LayoutEdit;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// One plan slot: a slate card named by its plan number, the plan's picture across it, the time since its last
/// save below, and its marks laid over: selected, in use, unfinished, empty, locked and the copy choice.
/// </summary>
internal static class PlanSlotTemplate
{
    public const int Width = 300, Height = 236, PictureWidth = 276, PictureHeight = 171;

    public static SceneObject Build(int number)
    {
        using var _ = TemplateScope.Begin();
        var card = Make.Object(number.ToString());
        Make.Sprite(card, KitSprites.Card, Width, Height, sliced: true);
        var view = card.AddComponent<PanelEditSetItemView>();
        view.SelectorBtn = Make.Pressable(card, hoverScale: 1.02f);

        var picture = Make.Child(card, "Picture");
        view.PrintScreenTexture = picture.AddComponent<UiTexture>();
        view.PrintScreenTexture.SetSize(PictureWidth, PictureHeight);
        // Raised by 20, the picture spans -65.5 to 105.5 on a card that reaches 118 either way,
        // which leaves a strip below it for the time.
        picture.Transform.LocalPosition = new Vector3(0, 20, 0);
        picture.SetActive(false);

        view.EmptyGo = Note(card, "Empty", Text.PlanEmptySlot, KitColors.ParchmentMuted, new Vector3(0, 20, 0), PictureWidth - 24);
        view.timeLabel = Make.Words(Make.Child(card, "Time"), Ui.Words(""), KitFonts.Small, KitColors.ParchmentMuted);
        // Works out to -100, in the strip under the picture's lower edge.
        view.timeLabel.SceneObject.Transform.LocalPosition = new Vector3(0, -Height / 2f + 18, 0);
        view.timeLabel.SceneObject.SetActive(false);

        // The selected mark and the copy target use the same sprite but stay separate objects, so
        // that each can be switched without the other.
        view.SelectorGo = Frame(card, "Selected", KitSprites.SlotSelected);
        view.CopyGo = Shade(card, "CopyShade");
        view.CopySelectorGo = Frame(card, "CopySource", KitSprites.Glow);
        view.CopyGuildGo = Frame(card, "CopyTarget", KitSprites.SlotSelected);
        // The centre lies at -94, so the 104-wide pill covers -146 to -42. The unfinished pill
        // covers 34 to 138, and both can show at once without touching.
        view.UseGo = Pill(card, "InUse", Text.PlanInUse, KitColors.Gold, new Vector3(-Width / 2f + 56, Height / 2f - 22, 0));
        view.UnFinGo = Pill(card, "Unfinished", Text.PlanUnfinished, KitColors.Refusal, new Vector3(Width / 2f - 64, Height / 2f - 22, 0));

        var locked = Make.Child(card, "Locked");
        Make.Sprite(Make.Child(locked, "Icon"), "icon_lock", 48, 48).SceneObject.Transform.LocalPosition = new Vector3(0, 40, 0);
        view.LockHintLabel = Make.Wrapping(Make.Child(locked, "Hint"), Ui.Words(""), KitFonts.Small, KitColors.Parchment, PictureWidth - 24, TextAlignment.Center);
        view.LockHintLabel.SceneObject.Transform.LocalPosition = new Vector3(0, -16, 0);
        // Icon and hint hang under this one object, so a single switch shows or hides both.
        view.IconLockGo = locked;
        locked.SetActive(false);
        return card;
    }

    static SceneObject Note(SceneObject card, string name, Caption text, Engine.Rendering.Color color, Vector3 at, int width)
    {
        var obj = Make.Child(card, name);
        Make.Wrapping(obj, text, KitFonts.Body, color, width, TextAlignment.Center);
        obj.Transform.LocalPosition = at;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Four units larger than the card on every side, so that the mark's edge shows around it.
    /// </summary>
    static SceneObject Frame(SceneObject card, string name, string sprite)
    {
        var obj = Make.Child(card, name);
        Make.Sprite(obj, sprite, Width + 8, Height + 8, sliced: true);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Four units smaller than the card on every side, so the card's rim stays uncovered.
    /// </summary>
    static SceneObject Shade(SceneObject card, string name)
    {
        var obj = Make.Child(card, name);
        var shade = obj.AddComponent<ColorRect>();
        shade.Color = KitColors.Curtain;
        shade.SetSize(Width - 8, Height - 8);
        obj.SetActive(false);
        return obj;
    }

    static SceneObject Pill(SceneObject card, string name, Caption text, Engine.Rendering.Color color, Vector3 at)
    {
        var obj = Make.Child(card, name);
        Make.Sprite(obj, KitSprites.Pill, 104, 28, sliced: true);
        Make.Words(Make.Child(obj, "Words"), text, KitFonts.Small, color, bold: true);
        obj.Transform.LocalPosition = at;
        // Over the plan's picture, which covers most of the card.
        UiTools.AdjustDepth(obj, 4);
        obj.SetActive(false);
        return obj;
    }
}
