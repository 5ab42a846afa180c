/*
 * Listener events only switch isRotating on and off; the turning happens in OnUpdate, which reads
 * the pointer each frame and applies its movement since the last one. mouseRef carries the pointer
 * position between frames. The listener must be assigned before OnCreate runs, because the drag
 * handlers are attached only there.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Core.Display;

/// <summary>Turns a model about its vertical axis while the player drags across a UI area (model viewers).</summary>
public class DragRotate : Component
{
    public Quaternion originalRotate = Quaternion.Identity;
    public Vector3 mouseOffset;
    public Vector3 mouseRef;
    public Vector3 rotation;
    public bool isRotating;
    public UiEventListener? dragAreaListener;
    public float m_CharacterRotateSensitivity = 0.4f;

    protected override void OnCreate()
    {
        originalRotate = Transform.LocalRotation;
        if (dragAreaListener is null) return;
        dragAreaListener.DragStart += EnableRotate;
        dragAreaListener.DragEnd += DisableRotate;
    }

    protected override void OnDestroy()
    {
        if (dragAreaListener is null) return;
        dragAreaListener.DragStart -= EnableRotate;
        dragAreaListener.DragEnd -= DisableRotate;
    }

    /// <summary>Each showing starts from the orientation the model had when it was made.</summary>
    protected override void OnEnable()
    {
        isRotating = false;
        Transform.Rotation = originalRotate;
    }

    public void EnableRotate(SceneObject sender)
    {
        isRotating = true;
        // Without this, the first update would also turn the model by the distance from the
        // previous drag.
        mouseRef = Pointer;
    }

    public void DisableRotate(SceneObject sender) => isRotating = false;

    protected override void OnUpdate()
    {
        if (!isRotating) return;
        mouseOffset = Pointer - mouseRef;
        // Both axes add up: a movement of (10, 5) at sensitivity 0.4 gives -6 about Y, while (10,
        // -10) gives none.
        rotation = new Vector3(0, -(mouseOffset.X + mouseOffset.Y) * m_CharacterRotateSensitivity, 0);
        Transform.Rotate(rotation);
        // Moving the reference on keeps the next offset to one frame's movement; otherwise the
        // whole drag would be applied again each frame.
        mouseRef = Pointer;
    }

    static Vector3 Pointer => new(GameInput.MousePosition, 0);
}
