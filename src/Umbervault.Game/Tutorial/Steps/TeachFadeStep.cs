namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Fades the overlay's mask in or out; the callback runs as the fade starts.</summary>
public class TeachFadeStep : TeachData
{
    public enum FadeType
    {
        In = 0,
        Out = 1,
    }

    public TeachFadeStep(FadeType type, Action<object?>? overBack)
    {
        teachType = TeachType.Fade;
        overCallBack = overBack;
        (from, to) = type == FadeType.In ? (0f, 1f) : (1f, 0f);
    }
}
