namespace Umbervault.Game.Core.Display;

public partial class IPhoneXComponet
{
    /// <summary>The screen edge the element is pushed away from.</summary>
    public enum Anchor
    {
        Left = 0,
        Right = 1,
        Down = 2,
    }
}
