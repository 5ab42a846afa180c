namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>A point of a test action, written as a JSON object with the members "x", "y" and "z".</summary>
public sealed class Position
{
    public float x;
    public float y;
    public float z;

    public Position() { }

    public Position(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }
}
