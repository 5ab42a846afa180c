using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Dungeon;

/// <summary>Constant vectors and colours that code reads instead of building them each time.</summary>
public static class EngineUtility
{
    public static readonly Vector3 VECTOR3_ZERO = Vector3.Zero;
    public static readonly Vector3 VECTOR3_ONE = Vector3.One;
    public static readonly Vector3 VECTOR3_UP = Vector3.UnitY;
    public static readonly Quaternion QUATERNION__IDENTITY = Quaternion.Identity;
    public static readonly Color COLOR_WHITE = Color.White;
}
