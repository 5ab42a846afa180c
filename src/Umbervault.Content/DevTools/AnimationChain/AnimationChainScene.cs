using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.DevTools.CoreTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.DevTools.AnimationChain;

/// <summary>
/// The development scene "animation-chain": a chest in the cave runs a chain of named states over a plain clip
/// player, each clip's end event moving it on to the state's follow-up: it rises, turns once round, sinks and rests,
/// and after a pause at rest goes round again. The resting state has no clip of its own, so the chain only notes what
/// follows it; the pause then plays that.
/// </summary>
public static class AnimationChainScene
{
    public const string Name = "animation-chain";

    public const string Rest = "Rest", Rise = "Rise", Turn = "Turn", Sink = "Sink";

    /// <summary>How high the chest rises, in world units.</summary>
    public const float Lift = 0.8f;

    const float ChestScale = 2.4f;
    static readonly Vector3 ChestAt = new(0.4f, 0, -0.6f);

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var stage = CoreToolsStage.Build();
        // The chest rests on a dais, so its rise off it reads as a rise.
        CoreToolsStage.Dais(stage, ChestAt, 0.75f, 3);
        var stand = ArtObjects.Node("Chest Stand", stage, ChestAt + new Vector3(0, 0.08f, 0));
        stand.Transform.LocalScale = new Vector3(ChestScale);
        var chest = ArtObjects.Solid("Chest", stand.Transform, b => b.Chest(Vector3.Zero, 0, open: false), seed: 5);
        // Its shadow stays on the dais while it rises, so the lift reads as height.
        var look = chest.GetComponent<MeshRenderer>()!;
        look.BlobShadow = true;
        look.ShadowGround = look.Bounds.Min.Y;

        var player = chest.AddComponent<ClipPlayer>();
        player.PlayOnEnable = false;
        player.AddClip(Clip(Rise, 0.6f, TransformProperty.Position, Vector3.Zero, new Vector3(0, Lift / ChestScale, 0)));
        player.AddClip(Clip(Turn, 0.9f, TransformProperty.Rotation, Vector3.Zero, new Vector3(0, 360, 0)));
        player.AddClip(Clip(Sink, 0.5f, TransformProperty.Position, new Vector3(0, Lift / ChestScale, 0), Vector3.Zero));

        var chain = chest.AddComponent<AniController>();
        chain.Init(player, 4);
        chain.SetState(0, Rest, "", isDefault: true).AddTrans(Rise);
        chain.SetState(1, Rise, Rise, isDefault: false).AddTrans(Turn);
        chain.SetState(2, Turn, Turn, isDefault: false).AddTrans(Sink);
        chain.SetState(3, Sink, Sink, isDefault: false).AddTrans(Rest);
        chest.AddComponent<ChainPause>().chain = chain;
    }

    /// <summary>
    /// One move from <paramref name="from"/> to <paramref name="to"/>, held a moment and ending in the event that moves
    /// the chain on: the step that raises the event starts the next clip before it draws this one's last pose, so the
    /// hold makes sure the move has landed by then.
    /// </summary>
    static AnimationClip Clip(string name, float seconds, TransformProperty property, Vector3 from, Vector3 to) =>
        new AnimationClip(name)
            .Curve("", property, new Keyframe(0, from), new Keyframe(seconds, to), new Keyframe(seconds + HoldSeconds, to))
            .Event(seconds + HoldSeconds, nameof(AniController.OnAnimationFinished), name);

    const float HoldSeconds = 0.1f;
}
