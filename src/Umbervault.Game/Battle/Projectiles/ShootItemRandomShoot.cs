using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A random spray: each shot starts at a random offset from the start, flies along the attacker's facing, at a random speed.</summary>
public class ShootItemRandomShoot : ShootItem
{
    public float startSpeed, endSpeed;
    public Vector3 randomVectorStart, randomVectorEnd;

    public override Vector3 GetStartPos() => startPos + new Vector3(
        GameRandom.Range(randomVectorStart.X, randomVectorEnd.X),
        GameRandom.Range(randomVectorStart.Y, randomVectorEnd.Y),
        GameRandom.Range(randomVectorStart.Z, randomVectorEnd.Z));

    public override Vector3? GetTargetPos() => null;

    public override float GetSpeed() => GameRandom.Range(startSpeed, endSpeed);
}
