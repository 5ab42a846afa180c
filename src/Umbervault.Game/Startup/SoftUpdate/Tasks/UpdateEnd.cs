namespace Umbervault.Game.Startup.SoftUpdate.Tasks;

/// <summary>The closing step of every chain: it runs the chain's end handler.</summary>
public sealed class UpdateEnd() : TolmicSoftUpdatesTask(null)
{
    public override void Work() => NextTask();
}
