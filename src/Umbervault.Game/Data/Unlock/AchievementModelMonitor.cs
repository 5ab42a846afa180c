using Umbervault.Engine.Scene;

namespace Umbervault.Game.Data.Unlock;

/// <summary>Puts the unlock model on a scene object, so that it can be inspected in a development scene.</summary>
public sealed class AchievementModelMonitor : Component
{
    public AchievementModel? model;

    protected override void OnCreate() => model = AchievementModel.Instance;
}
