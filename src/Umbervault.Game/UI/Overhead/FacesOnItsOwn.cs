using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Marks something on the panel of what floats over the dungeon that turns and sizes itself, such as the tutorial's
/// pointer leaning in towards its target: the panel's billboarding leaves it as its owner set it.
/// </summary>
public sealed class FacesOnItsOwn : Component;
