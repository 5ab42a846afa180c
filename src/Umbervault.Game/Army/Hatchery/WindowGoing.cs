using Umbervault.Engine.Animation;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// A hatchery window's going: "Out" fired on its animator, and done once the animator has left its rest and come
/// back to it. A tap may come before the animator has taken the trigger that frame, so the rest the window stood
/// in when tapped does not count.
/// </summary>
public sealed class WindowGoing
{
    public const string IdleState = "Idle", OutState = "Out", OutTrigger = "Out";

    bool going, leftIdle;

    public bool IsGoing => going;

    /// <summary>Fires "Out"; false when there is no animator to play it, and the window should go at once.</summary>
    public bool Begin(Animator? animator)
    {
        if (animator is null) return false;
        if (going) return true;
        (going, leftIdle) = (true, false);
        animator.SetTrigger(OutTrigger);
        return true;
    }

    /// <summary>
    /// Forgets a going the window will not finish: hidden by another way (a start from its cost button) or with its
    /// parent, its animator is back at rest when it shows again, and the going would take that for its end.
    /// </summary>
    public void Stop() => (going, leftIdle) = (false, false);

    /// <summary>One frame of the going; true in the frame it has played out.</summary>
    public bool Step(Animator? animator)
    {
        if (!going) return false;
        // A window that lost its animator mid-way goes at once.
        bool resting = animator is null || animator.GetCurrentStateInfo(0).IsName(IdleState);
        if (!resting)
        {
            leftIdle = true;
            return false;
        }
        if (!leftIdle && animator is not null) return false;
        going = false;
        return true;
    }
}
