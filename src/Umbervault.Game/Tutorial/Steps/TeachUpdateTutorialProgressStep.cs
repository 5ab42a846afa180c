namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Reports the tutorial's progress to the server, for the codes a new login resumes from.</summary>
public class TeachUpdateTutorialProgressStep : TeachData
{
    /// <summary>The code this step marks; a chapter resumes at the step of the code stored.</summary>
    public readonly string progress;

    public TeachUpdateTutorialProgressStep(string progress)
    {
        this.progress = progress;
        teachType = TeachType.OtherView;
        overCommand = OverType.None;
        initCallBack = (_, _) =>
        {
            if (IsReported(progress)) Flow.Net.NetController.instance?.SendTeachLog(progress, ReciveTeachLog);
        };
    }

    /// <summary>
    /// The answer carries nothing the tutorial uses, so it is only noted in the log: as a note, not an error, since a
    /// stored progress is no failure.
    /// </summary>
    static void ReciveTeachLog(Protocol.Messages.Command cmd) => Engine.Diagnostics.Log.Info("Tutorial progress stored: " + cmd.Type);

    /// <summary>Only the chapter codes, the end and the mission stage are stored; the steps between are not.</summary>
    public static bool IsReported(string progress) =>
        progress is TeachProgressStep.TeachStory or TeachProgressStep.TeachBuilding or TeachProgressStep.TeachBattle
            or TeachProgressStep.TeachUpgrade or TeachProgressStep.TeachBrave or TeachProgressStep.TeachMission
        || progress == TeachProgressStep.TeachEnd;
}
