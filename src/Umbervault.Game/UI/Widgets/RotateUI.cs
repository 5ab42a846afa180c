using System.Collections;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.UI.Widgets;

/// <summary>A card that turns over: the front or the back shows once it is half-way round, under an optional dark mask.</summary>
public sealed class RotateUI : Component
{
    /// <summary>How far one step of the click turn moves, in degrees (it runs a hundred times a second).</summary>
    const float StepDegrees = 9f;

    public SceneObject? _frontface;
    public SceneObject? _backFace;
    /// <summary>Optional darkening layer whose alpha tween plays with each flip.</summary>
    public SceneObject? _blackMask { get; set; }
    public Vector3 _targetVector = -Vector3.UnitY;
    public float _duration = 10.5f;
    [field: NonSerialized] public Transform? _transform { get; private set; }
    [NonSerialized] public Quaternion _targetRot = Quaternion.Identity;
    [NonSerialized] public Quaternion _originalRot = Quaternion.Identity;
    [NonSerialized] public float _timer;
    [NonSerialized] public bool _towardToFaceUp = true;
    [NonSerialized] Routine? _coroutine;

    protected override void OnStart()
    {
        _targetRot = Rotations.FromToRotation(Vector3.Zero, _targetVector);
        _transform = Transform;
    }

    public void SetBlackMask(SceneObject? blackMask) => _blackMask = blackMask;

    public void Flip()
    {
        _transform ??= Transform;
        _timer = 0;
        _towardToFaceUp = !_towardToFaceUp;
        _originalRot = _transform.LocalRotation;
        _blackMask?.GetComponent<TweenAlpha>()?.Toggle();
        _targetRot = _towardToFaceUp ? Quaternion.Identity : Rotations.Euler(0, 180, 0);
        if (_coroutine is null || _coroutine.IsDone) _coroutine = StartRoutine(Turn());
    }

    IEnumerator Turn()
    {
        bool shown = false;
        while (true)
        {
            _timer += Time.DeltaTime;
            if (_timer > _duration)
            {
                _coroutine = null;
                _transform!.LocalRotation = _targetRot;
                yield break;
            }
            float ratio = _timer / _duration;
            if (!shown && ratio > 0.5f)
            {
                shown = true;
                _frontface?.SetActive(_towardToFaceUp);
                _backFace?.SetActive(!_towardToFaceUp);
            }
            _transform!.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(_originalRot, _targetRot, ratio));
            yield return null;
        }
    }

    public void OnClick()
    {
        _targetVector = _targetVector == -Vector3.UnitZ ? Vector3.UnitZ : -Vector3.UnitZ;
        _targetRot = Rotations.FromToRotation(Vector3.Zero, _targetVector);
        CancelInvoke(nameof(TurnStep));
        InvokeRepeating(nameof(TurnStep), 0, 0.01f);
    }

    /// <summary>One step of the click turn toward its target; it stops once there.</summary>
    public void TurnStep()
    {
        Transform.LocalRotation = Rotations.RotateTowards(Transform.LocalRotation, _targetRot, StepDegrees);
        if (Rotations.Angle(Transform.LocalRotation, _targetRot) <= 0f) CancelInvoke(nameof(TurnStep));
    }
}
