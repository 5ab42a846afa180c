namespace Umbervault.Game.Units.View;

/// <summary>The whole-body moves of a unit's outer object; a hurt reaction carries one of them.</summary>
public enum ActorAniTranName
{
    None = 0,
    ScaleVertical = 1,
    ScalePingpong = 2,
    HitBack = 3,
    JumpOut_01 = 4,
    JumpOut_02 = 5,
}
