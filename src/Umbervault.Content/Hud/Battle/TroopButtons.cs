/*
 * Builds the two card patterns that the fight's deployment bar and the result panels use. Troop
 * and Devil each run inside Built, which opens a template scope, make their face through Face, and
 * pass the card to Dress, which adds the shared parts and fills the item component's fields. A
 * troop's card is its own face, while the demon's is a wrapper with the light and cool-down behind
 * a separate face. Callers in a report pass health as false.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

/// <summary>
/// The deployment cards: a troop kind's portrait in a slot with the deployments left, the kind's health along the
/// bottom and a brass frame when chosen; the demon's card is round and sweeps its skill's cool-down round its rim.
/// </summary>
internal static class TroopButtons
{
    /// <summary>
    /// Icon, health bar and frame sizes derive from these two, as do the troop bar's offsets and
    /// the result grid's cells.
    /// </summary>
    public const int Card = 10 * Spacing.Unit;
    public const int DevilCard = 12 * Spacing.Unit;

    public static SceneObject Troop(bool health = true) => Built(() =>
    {
        var card = Face("HybridButton", KitSprites.Slot, Card, sliced: true, out var icon);
        var item = card.AddComponent<FightSoliderItem>();
        Dress(card, item, icon, Card, health);
        return card;
    });

    /// <summary>
    /// FightDevilItem goes through Dress as a FightSoliderItem, so the shared fields are filled
    /// there and just the cool-down and the event listener are added here.
    /// </summary>
    public static SceneObject Devil(bool health = true) => Built(() =>
    {
        var card = Make.Object("DevilButton");
        var light = Make.Child(card, "Light");
        light.AddComponent<Floating>();
        var glow = Make.Sprite(light, KitSprites.Glow, DevilCard + 6 * Spacing.Unit, DevilCard + 6 * Spacing.Unit);
        glow.Color = KitColors.TitleGold with { A = 0.85f };
        glow.Depth = -2;
        Make.Pin(glow, card, new Vector2(0.5f, 0.5f), Vector2.Zero);
        // Shrunk to a thousandth, the 18 unit glow is practically invisible until it is scaled up.
        // The animator's clip is given the name "Light", so the child must keep it.
        light.Transform.LocalScale = new Vector3(0.001f, 0.001f, 1);

        var ring = Make.Child(card, "Cooldown");
        ring.AddComponent<Floating>();
        // The sweep is 10 wider than the face in front of it, so a rim of 5 shows all round.
        var sweep = Make.Sprite(ring, KitSprites.RoundButton, DevilCard + 10, DevilCard + 10);
        sweep.Type = SpriteType.Filled;
        sweep.FillDirection = FillDirection.Radial360;
        sweep.Color = KitColors.Progress;
        sweep.Depth = -1;
        Make.Pin(sweep, card, new Vector2(0.5f, 0.5f), Vector2.Zero);

        var face = Face("Face", KitSprites.RoundButton, DevilCard, sliced: false, out var icon);
        Make.Adopt(card, face);
        // The wrapper has no sprite of its own, so its size is set here to the face's, not to the
        // larger glow's.
        Make.Box(card, DevilCard, DevilCard);
        var item = card.AddComponent<FightDevilItem>();
        // Passing the face as the button keeps pressing and greying on it, while count, health and
        // frame are attached to the wrapper.
        Dress(card, item, icon, DevilCard, health, button: face);
        item.spriteCD = sweep;
        item.eventListener = face.AddComponent<UiEventListener>();
        card.AddComponent<Animator>().Controller = BattleClips.DevilLight("Light");
        return card;
    });

    static SceneObject Face(string name, string back, int size, bool sliced, out Sprite icon)
    {
        var face = Make.Object(name);
        Make.Sprite(face, back, size, size, sliced);
        var picture = Make.Child(face, "Icon");
        icon = Make.Sprite(picture, UiSprites.NoneName, size - 2 * Spacing.Unit, size - 2 * Spacing.Unit);
        // Depths rise from here so that each part covers the one before: icon 2, health track 4,
        // fill 5, count 6, frame 7.
        icon.Depth = 2;
        Make.Inside(icon, face, Insets.All(Spacing.Unit));
        return face;
    }

    // The parts every card has: its button, the count, the health along the bottom, the frame, the grey look.
    static void Dress(SceneObject card, FightSoliderItem item, Sprite icon, int size, bool health, SceneObject? button = null)
    {
        var face = button ?? card;
        item.button = Make.Pressable(face, hoverScale: 1.05f);
        item.spriteIcon = icon;
        Greyable(face);

        // Empty until a card or a report fills it: a report's demon has no count to show.
        var count = Make.Child(card, "Count");
        count.AddComponent<Floating>();
        var countLabel = CornerCount(count, card, size, top: true);
        countLabel.Depth = 6;
        item.labelCount = countLabel;

        {
            // The bar is built even when it is switched off, so item.spriteHp is set on every card
            // and code that writes health needs no special case.
            var bar = Make.Child(card, "Health");
            // A card of a report has no kind's health to show.
            if (!health) bar.SetActive(false);
            bar.AddComponent<Floating>();
            var track = Make.Sprite(bar, KitSprites.BarTrack, size - 2 * Spacing.Unit, Spacing.Unit, sliced: true);
            track.Depth = 4;
            Make.Pin(track, card, new Vector2(0.5f, 0), new Vector2(0, Spacing.Unit + 2));
            // Four smaller than the track both ways and pinned to the same point, the fill leaves
            // a rim of 2 around it. It starts full.
            var fill = Make.Sprite(Make.Child(bar, "Fill"), KitSprites.BarFill, size - 2 * Spacing.Unit - 4, Spacing.Unit - 4);
            fill.Type = SpriteType.Filled;
            fill.Color = KitColors.Health;
            fill.Depth = 5;
            fill.FillAmount = 1;
            Make.Pin(fill, card, new Vector2(0.5f, 0), new Vector2(0, Spacing.Unit + 2));
            item.spriteHp = fill;
        }

        var frame = Make.Child(card, "Select");
        frame.AddComponent<Floating>();
        // One unit larger than the card, so the frame stands half a unit outside each edge.
        var ring = Make.Sprite(frame, KitSprites.SlotSelected, size + Spacing.Unit, size + Spacing.Unit, sliced: true);
        ring.Depth = 7;
        Make.Pin(ring, card, new Vector2(0.5f, 0.5f), Vector2.Zero);
        frame.SetActive(false);
        item.gbSelect = frame;
    }

    /// <summary>
    /// The card is finished before the scope closes, and the scope closes even if building throws.
    /// Called from a template that has opened its own scope, this one nests inside it.
    /// </summary>
    static T Built<T>(Func<T> build)
    {
        using (TemplateScope.Begin()) return build();
    }
}
