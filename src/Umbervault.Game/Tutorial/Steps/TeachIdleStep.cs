/*
 * Carries the pause length in the inherited from field and selects WaitTime as the ending command;
 * both callbacks pass through unchanged.
 */
namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A pause of <paramref name="idleTime"/> seconds.</summary>
public class TeachIdleStep : TeachData
{
    public TeachIdleStep(float idleTime, Action<TeachUIView, TeachData>? initBack, Action<object?>? overBack)
    {
        teachType = TeachType.Idle;
        overCommand = OverType.WaitTime;
        from = idleTime;
        initCallBack = initBack;
        overCallBack = overBack;
    }
}
