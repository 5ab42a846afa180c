namespace Umbervault.Game.Battle;

/// <summary>One sample of a unit's place in a recorded battle.</summary>
[Serializable]
public class MoveData
{
    /// <summary>Seconds since the battle's start.</summary>
    public float time;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
