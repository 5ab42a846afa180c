namespace Umbervault.Journeys.LayoutEdit;

/// <summary>Where a building pulled from the tray is let go: where it stood at home, or on free floor elsewhere.</summary>
enum Spot { Home, Elsewhere }
