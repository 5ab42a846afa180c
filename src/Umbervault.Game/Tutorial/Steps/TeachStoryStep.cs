namespace Umbervault.Game.Tutorial.Steps;

/// <summary>The opening film; <paramref name="overBack"/> runs when it ends.</summary>
public class TeachStoryStep : TeachData
{
    public TeachStoryStep(Action<object?>? overBack)
    {
        teachType = TeachType.Story;
        overCallBack = overBack;
    }
}
