namespace Umbervault.Game.GuildWar.Camera;

/// <summary>The state of a two-finger gesture: where it began, where the fingers were last frame, and the pan it gathered.</summary>
public sealed class TouchZoomData
{
    public float size;
    public Vector2 touch0Position, touch1Position;
    public Vector2 lastTouch0Position, lastTouch1Position;
    public Vector2 touchdragMovement;
    public float maganitude;
}
