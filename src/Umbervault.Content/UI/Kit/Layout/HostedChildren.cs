using Umbervault.Engine.Scene;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>Marks an object whose children a piece above it lays out (a list's rows), so they wait to be placed.</summary>
public sealed class HostedChildren : Component, ILayoutHost;
