namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// Press and hold on a barracks button: the action repeats from 1.0 s of holding, then at the button's interval.
/// The interval's countdown is not reset on release, so the first repeat comes at the first frame past 1.0 s.
/// </summary>
public sealed class PressRepeat(float interval)
{
    public const float HoldBefore = 1.0f;

    public bool isPressing;
    public float pressingTime;
    public float mainButtonInterval;
    public float mainButtonIntervalSetting = interval;

    /// <summary>One frame of holding; true when the action fires.</summary>
    public bool Step(float deltaTime)
    {
        if (!isPressing)
        {
            pressingTime = 0;
            return false;
        }
        pressingTime += deltaTime;
        if (pressingTime < HoldBefore) return false;
        mainButtonInterval -= deltaTime;
        if (mainButtonInterval > 0) return false;
        mainButtonInterval += mainButtonIntervalSetting;
        return true;
    }
}
