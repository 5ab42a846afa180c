namespace Umbervault.Desktop.Scenes;

/// <summary>One walking figure of the measuring dungeon: where it is, where it heads, and its stride.</summary>
public struct BenchUnit
{
    public Vector3 Position;
    public Vector3 Target;
    public float Yaw;
    public float Stride;
    public Vector3 Tint;
}
