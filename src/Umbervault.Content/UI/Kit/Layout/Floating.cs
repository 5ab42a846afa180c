using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>Keeps a child out of its stack's flow: badges, check marks and close buttons placed by their anchors.</summary>
public sealed class Floating : Component;
