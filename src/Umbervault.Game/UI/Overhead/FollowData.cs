using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Overhead;

/// <summary>A thing in the dungeon and the interface element that belongs to it, for callers that keep pairs.</summary>
public sealed class FollowData
{
    public SceneObject? gb;
    public SceneObject? ui;
}
