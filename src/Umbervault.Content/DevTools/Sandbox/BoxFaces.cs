namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>Which faces of a box to build; faces against a neighbour of the same stuff are never seen.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Top = 1,
    Bottom = 2,
    /// <summary>Facing -z.</summary>
    Back = 4,
    /// <summary>Facing +x.</summary>
    Right = 8,
    /// <summary>Facing +z.</summary>
    Front = 16,
    /// <summary>Facing -x.</summary>
    Left = 32,
    Sides = Back | Right | Front | Left,
    All = Top | Bottom | Sides,
}
