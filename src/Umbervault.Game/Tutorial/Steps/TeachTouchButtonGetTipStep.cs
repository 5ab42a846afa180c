using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A tip with the overlay's Get button, pointed at; it ends on that button's action.</summary>
public class TeachTouchButtonGetTipStep : TeachData
{
    public TeachTouchButtonGetTipStep(NormalEventArgs.Action buttonEvent, string code)
    {
        teachType = TeachType.TouchButtonGetTip;
        overCommand = OverType.TouchButton;
        this.buttonEvent = buttonEvent;
        this.code = code;
    }
}
