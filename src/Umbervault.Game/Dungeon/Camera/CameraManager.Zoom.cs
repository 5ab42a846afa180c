using System.Collections;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Dungeon.Camera;

// Zooming moves every camera along the straight line from the upper marker (rate 0) to the lower one (rate 1).
public partial class CameraManager
{
    /// <summary>
    /// Zooms the wheel and pinch rate by the value and widens or narrows the bounds with it, the scene holding the
    /// rig as after a drag; false, and nothing changes, for 0.
    /// </summary>
    public bool UpdateZoomView(float value)
    {
        if (value == 0) return false;
        stepFrom = (Transform.LocalPosition, currentRate);
        currentRate = GameMath.Clamp01(currentRate + value);
        SetCameraLocalPos(GetZoomPos(currentRate));
        SetBound(currentRate);
        Dragged?.Invoke();
        return true;
    }

    /// <summary>The cameras' local position at a zoom rate; without both markers the scene camera stays where it is.</summary>
    public Vector3 GetZoomPos(float rate)
    {
        if (pointUp is null || pointDown is null) return SceneCamera?.Transform.LocalPosition ?? Vector3.Zero;
        return GameMath.Lerp(pointUp.LocalPosition, pointDown.LocalPosition, rate);
    }

    /// <summary>Puts the cameras at a rate's position; the wheel's rate and the bounds stay as they are.</summary>
    public void UpdateZoomViewByRate(float rate) => SetCameraLocalPos(GetZoomPos(rate));

    public void SetCameraLocalPos(Vector3 local)
    {
        foreach (var camera in cameras) camera.Transform.LocalPosition = local;
    }

    public void SetCameraFov(float fov)
    {
        foreach (var camera in cameras) camera.FieldOfView = fov;
    }

    /// <summary>How far a point lies from the upper marker, as a share of the marker distance (at most 1).</summary>
    public float GetZoomDistanceRate(Vector3 targetPos)
    {
        if (pointUp is null || distance <= 0) return 0;
        return MathF.Min(Vector3.Distance(targetPos, pointUp.LocalPosition), distance) / distance;
    }

    /// <summary>A zoom by a fixed step a frame, from one rate until it passes the other.</summary>
    public IEnumerator Zoom(float startRate, float targetRate, float rate)
    {
        float value = startRate;
        while (true)
        {
            value += rate;
            if (value > targetRate) yield break;
            UpdateZoomViewByRate(value);
            yield return Wait.EndOfFrame;
        }
    }
}
