namespace Umbervault.Engine.Tweens;

/// <summary>
/// Ease curves of object tweens. The first value, ease-in quadratic, is the default of a fresh setting, as scene
/// data written before an ease was chosen expects.
/// </summary>
public enum Ease
{
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    Linear,
}
