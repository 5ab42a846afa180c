using Umbervault.Engine.Scene;

namespace Umbervault.Content.Settings;

/// <summary>The view of a window that decides nothing: its close button only eases it away.</summary>
public sealed class KitWindowHost : Component;
