/*
 * Fills in inherited fields alone: the ChangeTip type, no ending command, and the code.
 */
namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Takes the tip box away.</summary>
public class TeachChangeTipStep : TeachData
{
    public TeachChangeTipStep(string code)
    {
        teachType = TeachType.ChangeTip;
        overCommand = OverType.None;
        this.code = code;
    }
}
