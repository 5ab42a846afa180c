namespace Umbervault.Game.DevTools.Scripts;

public static partial class gDefine
{
    /// <summary>The prototype scene's three tools.</summary>
    public enum BtnTool
    {
        tool1 = 0,
        tool2 = 1,
        tool3 = 2,
        None = 3,
    }
}
