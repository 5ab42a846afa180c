namespace Umbervault.Game.DevTools.Scripts;

public static partial class gDefine
{
    /// <summary>Which way a finger moved, as the swipe detector judges it.</summary>
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
        None = 4,
        Exit = 5,
    }
}
