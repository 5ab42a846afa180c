using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// An element over the dungeon that stands at its owner's pivot at the scale it was made with, while a body of its
/// own, which holds what is drawn, stands over the owner's figure as it is drawn: what faces and grows with depth is
/// the element turned and the body sized.
/// </summary>
public interface IRaisedBody
{
    /// <summary>What is drawn: the body, or the element itself where its template has none.</summary>
    Transform Drawn { get; }

    /// <summary>Stands the body over the owner again; needed whenever the element turns, since the body hangs on it.</summary>
    void Raise();
}
