using Umbervault.Engine.Input;

namespace Umbervault.Game.GuildWar.Camera;

/// <summary>A finger (or the pointer) down on a zoomable picture, read where it is now.</summary>
public sealed class ScreenTouch(Func<Vector2> position)
{
    /// <summary>The mouse or first finger, as the interface's pointer sees it.</summary>
    public static readonly ScreenTouch Pointer = new(() => GameInput.MousePosition);

    public Vector2 Position => position();
}
