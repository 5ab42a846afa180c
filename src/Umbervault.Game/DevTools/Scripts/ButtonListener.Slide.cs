/*
 * Moves the camera while an arrow flag is up and stops it at the ends of its track. OnArrowPress
 * sets the flags and OnUpdate reads them each frame. The slide runs before the end check, so an
 * overshoot is pulled back in the same update.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.DevTools.Scripts;

// The camera slide: a held arrow speeds the camera along its own x axis until it meets an end of its track.
public sealed partial class ButtonListener
{
    protected override void OnUpdate()
    {
        if (bBtnStateChange)
        {
            foreach (var chicken in ChickenSprite) chicken.SetActive(false);
            bBtnStateChange = false;
        }
        if (m_Camera is not { } camera) return;
        if (m_RightFlag) Slide(camera.Transform, 1, 0);
        else if (m_LeftFlag) Slide(camera.Transform, -1, 1);
        if (m_CameraAddress.Count == 0) return;
        // The first entry must hold the lowest x and the last the highest; entries between them
        // are not read here.
        var first = m_CameraAddress[0];
        var last = m_CameraAddress[^1];
        if (camera.Transform.LocalPosition.X >= last.X)
        {
            camera.Transform.LocalPosition = last;
            m_RightFlag = false;
            Show(FunctionBtn, 1, false);
            Point(1, false);
            _MoveStacks = 0;
        }
        else if (camera.Transform.LocalPosition.X <= first.X)
        {
            camera.Transform.LocalPosition = first;
            m_LeftFlag = false;
            Show(FunctionBtn, 0, false);
            Point(0, false);
            _MoveStacks = 0;
        }
    }

    void Slide(Transform camera, int way, int arrow)
    {
        // Grows before the move, so three held frames shift by 0.025, 0.05 and 0.075 times Right.
        _MoveStacks += Acceleration;
        camera.LocalPosition += camera.Right * (way * _MoveStacks);
        Show(FunctionBtn, arrow, true);
        Point(arrow, true);
    }

    void Point(int index, bool show)
    {
        if (index < Finger.Count && Finger[index].GetComponent<Sprite>() is { } sprite) sprite.Enabled = show;
    }
}
