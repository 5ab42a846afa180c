namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>A player walks to a point of the ground.</summary>
public sealed class Move
{
    public string UserID = "";
    public Position TargetPosition = new();
}
