using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A tip that ends on a button's action.</summary>
public class TeachTouchButtonTipStep : TeachData
{
    public TeachTouchButtonTipStep(NormalEventArgs.Action buttonEvent, string code)
    {
        teachType = TeachType.TouchButtonTip;
        overCommand = OverType.TouchButton;
        this.code = code;
        this.buttonEvent = buttonEvent;
    }
}
