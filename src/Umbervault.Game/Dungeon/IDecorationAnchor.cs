using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon;

/// <summary>Where the throne's view takes its decoration: its own place, and the point in its art that carries one. The building view answers it.</summary>
public interface IDecorationAnchor
{
    Transform Transform { get; }

    /// <summary>The art's decoration point; none when the art has none.</summary>
    Transform? GetDecorationTransform();
}
