using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>One fixed path of a multi-path shooter: where its projectile starts and where it aims.</summary>
public class PathSetting : ComponentBase
{
    public Transform? start;
    public Transform? target;
}
