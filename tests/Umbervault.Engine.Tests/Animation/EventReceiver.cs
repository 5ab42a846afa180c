using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

/// <summary>Stands in for the art's animation-event component: writes each call it gets into a list.</summary>
public class EventReceiver : Component
{
    public List<string> Calls { get; } = [];

    public void HitTarget() => Calls.Add("HitTarget");
    public void PlaySound(string sound) => Calls.Add($"PlaySound:{sound}");
    public void Shake(int preset) => Calls.Add($"Shake:{preset}");
    public void SetTimeScale(float scale) => Calls.Add($"SetTimeScale:{scale}");
    public void Step() => Calls.Add("Step");
    public void Boom() => throw new InvalidOperationException("boom");
}
