using Umbervault.Engine.Scene;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>A decoration object placed in the scene, and the type it stands for.</summary>
public sealed record DecorationData(SceneObject gameObject, DecorationType type, bool isReplace);
