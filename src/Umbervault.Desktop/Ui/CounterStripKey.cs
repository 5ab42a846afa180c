namespace Umbervault.Desktop.Ui;

/// <summary>What makes two counters' character strips the same picture: the size on screen, to a tenth of a pixel, and boldness.</summary>
public readonly record struct CounterStripKey(int PixelSizeTenths, bool Bold);
