namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A step run by the chapter's own callbacks; it ends when the chapter's test says so.</summary>
public class TeachOtherViewStep : TeachData
{
    public TeachOtherViewStep(Action<TeachUIView, TeachData>? initBack, Action<object?>? overBack, Func<EventArgs?, bool>? checkOver)
    {
        teachType = TeachType.OtherView;
        initCallBack = initBack;
        overCallBack = overBack;
        this.checkOver = checkOver;
    }
}
