using System.Globalization;

namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>
/// One step of a soft-update chain. Chains are built from the end backwards: each step takes the finish handlers
/// its next step holds when it is made, so any step can end the whole chain at once through <see cref="Finish"/>.
/// </summary>
public abstract class TolmicSoftUpdatesTask
{
    public FinishHendle? OnUpdateFinish;
    public TolmicSoftUpdatesTask? m_NextTask;

    protected TolmicSoftUpdatesTask(TolmicSoftUpdatesTask? nextTask)
    {
        m_NextTask = nextTask;
        OnUpdateFinish = nextTask?.OnUpdateFinish;
    }

    public abstract void Work();

    /// <summary>Runs the finish handlers with no parameters.</summary>
    public virtual void Finish() => OnUpdateFinish?.Invoke(null);

    /// <summary>Runs the next step, or finishes when this is the last.</summary>
    public void NextTask()
    {
        if (m_NextTask is { } next) next.Work();
        else Finish();
    }

    public void Stop() => Finish();

    /// <summary>The first step after the start whose class is exactly the type; none when there is none.</summary>
    public static TolmicSoftUpdatesTask? FindChind(TolmicSoftUpdatesTask startStep, Type type)
    {
        for (var step = startStep.m_NextTask; step is not null; step = step.m_NextTask)
            if (step.GetType() == type) return step;
        return null;
    }

    protected static TolmicSoftUpdatesData State =>
        TolmicSoftUpdatesData.Instance ?? throw new InvalidOperationException("The soft-update library has not been created.");

    protected static TolmicSoftUpdatesConfig Config =>
        TolmicSoftUpdatesConfig.Instance ?? throw new InvalidOperationException("The soft-update library has not been created.");

    protected static bool HasError => State.Error.Length > 0;

    /// <summary>A message with the node id as {0} and the node type's name as {1}.</summary>
    protected static string FormatNode(string message) =>
        string.Format(CultureInfo.InvariantCulture, message, State.NodeId, State.NodeType.ToString());

    /// <summary>Records an error of the operation and logs it as a warning.</summary>
    protected static void Fail(string text, TolmicSoftUpdatesData.ErrorCode code)
    {
        State.AddError(text, code);
        Umbervault.Engine.Diagnostics.Log.Warning(text);
    }

    /// <summary>The text of a finished request, or "" when it failed (a failure may carry an error page).</summary>
    protected static string TextOf(Core.Web.TolmicWWW request) => request.error.Length == 0 ? request.text : "";
}
