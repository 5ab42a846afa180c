using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// Keeps the story camera's legs through a shot framed for the screen's shape in step with the window: whenever the
/// shape changes, those legs' clips are made anew for it, a leg under way goes on along its path for the new shape, and
/// a flight holding still at the end of a leg that ends on that shot moves at once to the shot as framed for the new
/// shape. Sits on the flight's animated object.
/// </summary>
public sealed class ShapedFlight : Component
{
    /// <summary>The legs through the shaped shot: their state, their clip for a shape (width over height), and whether they end on it.</summary>
    public List<(AnimatorState State, Func<float, AnimationClip> Clip, bool EndsOnShot)> Legs { get; } = [];

    /// <summary>The camera's object, moved by the legs.</summary>
    public Transform? View { get; set; }

    /// <summary>The camera's place and turn, in Euler degrees, at the shaped shot for a shape.</summary>
    public Func<float, (Vector3 Position, Vector3 Euler)>? Pose { get; set; }

    float built = float.NaN, posed = float.NaN;
    string last = "";

    protected override void OnLateUpdate()
    {
        if (GetComponent<Animator>() is not { } animator || View is null || Pose is null) return;
        float shape = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : WideScreenTrim.WidestWhole;
        if (shape != built)
        {
            built = shape;
            foreach (var (state, clip, _) in Legs) state.Clip = clip(shape);
            // A leg under way flies on from where it has got to along its path for the new shape.
            var flying = animator.GetCurrentStateInfo(0);
            if (Legs.Exists(leg => flying.IsName(leg.State.Name))) animator.Play(flying.Name, flying.NormalizedTime);
        }
        var now = animator.GetCurrentStateInfo(0);
        if (!now.IsName(CameraItem.EndState))
        {
            (last, posed) = (now.Name, float.NaN);
            return;
        }
        // A leg's end state draws nothing of its own, so the hold after a leg onto the shot is put on it here.
        if (posed == shape || !Legs.Exists(leg => leg.EndsOnShot && leg.State.Name == last)) return;
        posed = shape;
        var (position, euler) = Pose(shape);
        View.LocalPosition = position;
        View.LocalRotation = Rotations.Euler(euler);
    }
}
