using Umbervault.Engine.Animation;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Dungeon;

/// <summary>The look of a worker: the imp's art with its walk and work, and the mover that carries it.</summary>
public class SlaveView : ActorView
{
    public const string ArtPath = "Role/Sl001/Sl001";

    /// <summary>A worker needs no body effects, bar or detection: only its art and its mover.</summary>
    protected override void CreateStep()
    {
        art = ResourceService.CreateSceneObject(ArtPath, Transform, true);
        var animator = art?.GetComponent<Animator>() ?? art?.GetComponentInChildren<Animator>(true);
        aniPlay = animator is null ? null : new AnimatorPlay(animator);
        // The imp's work calls for its dig and hammer sounds as the other units' art does.
        if (art is not null) (animator?.SceneObject ?? art).GetOrAddComponent<IAnimationEvent>();
        actorMove = SceneObject.GetOrAddComponent<ActorMove>();
        actorMove.actorModel = GetComponent<SlaveModel>();
    }
}
