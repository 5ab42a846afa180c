using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// What a trap's controller and states ask of its view beyond a building's: hiding the art in battle, aiming the
/// turning part, the target and range markers shown while selected, and the effects and beams of its strikes. The
/// trap view answers it and raises the range notifications the trap listens to.
/// </summary>
public interface ITrapView : IBuildingView
{
    /// <summary>Registers a handler for the view's range and record notifications.</summary>
    void AddNotify(EventHandler? handler);

    /// <summary>Shows or hides the art and the hit-point bar, and notifies the record of it.</summary>
    void SetArtShow(bool show);

    bool IsShow();

    /// <summary>Turns the turning part about the vertical axis toward the target.</summary>
    void LookTarget(Transform? target);

    /// <summary>Moves every target marker to the position and selects the one shown while the trap is selected.</summary>
    void SetTargetPos(Vector3 pos, int index);

    /// <summary>A target marker's object; none when the view has no marker of that index.</summary>
    SceneObject? GetTargetMarker(int index);

    /// <summary>The effect view on the trap's object; none without one.</summary>
    EffectView? GetEffectView();

    /// <summary>The beam template of a level index; none when missing.</summary>
    SceneObject? GetConnectFlyItem(int index);

    /// <summary>Where the beams start; none when they start at the trap.</summary>
    Transform? GetConnectStart();

    /// <summary>The level number set on the art's animation-event component; 0 without one.</summary>
    int GetArtLevel();
}
