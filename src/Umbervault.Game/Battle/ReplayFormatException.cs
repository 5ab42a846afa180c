namespace Umbervault.Game.Battle;

/// <summary>A recorded action holds fewer values, or other values, than its command needs.</summary>
public sealed class ReplayFormatException(string message) : Exception(message);
