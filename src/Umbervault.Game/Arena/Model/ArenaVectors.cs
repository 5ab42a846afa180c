namespace Umbervault.Game.Arena.Model;

/// <summary>Vector steps of the arena frames that stay finite: a zero difference has no direction and normalises to zero.</summary>
public static class ArenaVectors
{
    public static Vector3 Normalized(Vector3 value)
    {
        float length = value.Length();
        return length > 0 ? value / length : Vector3.Zero;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var difference = to - from;
        float distance = difference.Length();
        return distance <= maxStep || distance == 0 ? to : from + difference / distance * maxStep;
    }
}
