/*
 * Builds the effects shown when the player gains something: particle bursts in the world and icons
 * that fly across the interface. The three burst templates differ only in name, colours and dust,
 * and share Burst, which pairs the particles with a small animator that marks when the effect is
 * over. The six flight templates share Fly, which differs by award type and icon and gives each
 * flight the common trail template. Callers reach the templates by path, through the constants
 * here or FlyPath.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.Effects;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The effects of gains: the burst at the place of a gain (one-shot, ending by itself) and the icons that fly from
/// there to the counters, each with a glowing trail.
/// </summary>
public static class EffectTemplates
{
    public const string CoinBurstPath = "Prefab/VFX/Drop/Drop_Coin";
    public const string StoneBurstPath = "Prefab/VFX/Drop/Drop_Stone";
    public const string SoulBurstPath = "Prefab/VFX/Drop/Drop_Soul";
    public const string TrailPath = "UI/Common/DropFlyTrail";

    /// <summary>
    /// Formatting puts the enum member's name into the path, so Coin yields "Coin" in the format's
    /// slot. The flight templates below spell their paths out as literals, so a change to the
    /// format or to a member's name must be repeated there.
    /// </summary>
    public static string FlyPath(EffectUIView.AwardType type) => string.Format(EffectUIView.AwardFlyFormat, type);

    /// <summary>How long a flight takes; quick at first, slowing as it reaches the counter.</summary>
    public const float FlightSeconds = 1.1f;

    [Template(CoinBurstPath)]
    static SceneObject CoinBurst() => Burst("Drop_Coin", Palette.Gold, Palette.GoldDeep, dust: false);

    [Template(StoneBurstPath)]
    static SceneObject StoneBurst() => Burst("Drop_Stone", Palette.Stone, Palette.StoneDark, dust: true);

    [Template(SoulBurstPath)]
    static SceneObject SoulBurst() => Burst("Drop_Soul", Palette.Soul, Palette.SoulDeep, dust: false);

    /// <summary>
    /// Both spark systems and the optional dust are set to play on enable, so showing the object
    /// starts the burst without a further call.
    /// </summary>
    static SceneObject Burst(string name, Color color, Color deep, bool dust)
    {
        // The scope stays open until the method returns, so everything made for the burst is
        // created inside it.
        using var scope = TemplateScope.Begin();
        var root = new SceneObject(name);
        var sparks = Particles.Sparks(root.Transform, new Vector3(0, 0.4f, 0), color, 30);
        sparks.PlayOnEnable = true;
        sparks.StartSize = 0.24f;
        sparks.StartSpeed = 3.6f;
        sparks.GravityModifier = 1.1f;
        sparks.StartLifetime = 0.7f;
        // Sparks shift to the deeper shade while their alpha falls to zero, so they fade out
        // rather than vanish at the end of their life.
        sparks.EndColor = deep.WithAlpha(0);
        var glitter = Particles.Sparks(root.Transform, new Vector3(0, 0.6f, 0), Color.White, 8);
        glitter.PlayOnEnable = true;
        glitter.StartSize = 0.14f;
        glitter.StartSpeed = 2f;
        if (dust) Particles.Dust(root.Transform, new Vector3(0, 0.2f, 0), Palette.Ash, 12).PlayOnEnable = true;
        var controller = new AnimatorController(name);
        // The end state is added first because Then needs it as its target; Play is therefore
        // named explicitly as the default. Play holds for 1.1 s, which outlasts a spark's 0.7 s
        // lifetime by 0.4 s, and then passes to the state EffectOnce knows by its EndState name.
        // Lengthening the sparks means lengthening this hold too.
        var end = controller.AddState(EffectOnce.EndState, Clips.Hold("End", 0));
        controller.DefaultState = controller.AddState("Play", Clips.Hold("Play", 1.1f)).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }

    /// <summary>
    /// The negative depth sorts the glow beneath widgets of depth zero or more in the same panel.
    /// </summary>
    [Template(TrailPath)]
    static SceneObject Trail() => Overhead.Build2D(() =>
    {
        var root = Make.Object("DropFlyTrail");
        var glow = Make.Sprite(root, KitSprites.Glow, 96, 96);
        glow.Depth = -1;
        glow.Alpha = 0.9f;
        return root;
    });

    [Template("UI/Common/DropCoinFly")]
    static SceneObject CoinFly() => Fly(EffectUIView.AwardType.Coin, Constants.UISpriteName.GOLD);

    [Template("UI/Common/DropSoulFly")]
    static SceneObject SoulFly() => Fly(EffectUIView.AwardType.Soul, Constants.UISpriteName.SOUL);

    [Template("UI/Common/DropStoneFly")]
    static SceneObject StoneFly() => Fly(EffectUIView.AwardType.Stone, Constants.UISpriteName.STONE);

    [Template("UI/Common/DropJewelFly")]
    static SceneObject JewelFly() => Fly(EffectUIView.AwardType.Jewel, Constants.UISpriteName.JEWEL);

    [Template("UI/Common/DropItemFly")]
    static SceneObject ItemFly() => Fly(EffectUIView.AwardType.Item, OverheadSprites.Bag);

    [Template("UI/Common/DropGuildBoxFly")]
    static SceneObject GuildBoxFly() => Fly(EffectUIView.AwardType.GuildBox, OverheadSprites.GuildBox);

    /// <summary>
    /// The trail is fetched before the build callback begins, and the flight keeps a reference to
    /// it instead of holding it as a child. The panel's depth, 10 below the tooltip, also places
    /// the icon above tap hints, which sit 20 below it.
    /// </summary>
    static SceneObject Fly(EffectUIView.AwardType type, string icon)
    {
        var trail = Templates.Get(TrailPath);
        return Overhead.Build2D(() =>
        {
            var root = Make.Object("Drop" + type + "Fly");
            // Its own panel draws the icon over every window it passes.
            root.AddComponent<Panel>().Depth = Ui.TooltipDepth - 10;
            Make.Sprite(root, icon, 56, 56);
            var fly = root.AddComponent<DropItemFly>();
            fly.gbMoveEffect = trail;
            fly.MoveTime = FlightSeconds;
            return root;
        });
    }
}
