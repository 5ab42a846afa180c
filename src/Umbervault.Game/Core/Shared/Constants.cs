namespace Umbervault.Game.Core.Shared;

/// <summary>The fixed names the client shares: stored-setting keys, text placeholders and icon sprites.</summary>
public static partial class Constants
{
}
