using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>A plain component a fixture view binds to.</summary>
public sealed class Marker : Component;
