namespace Umbervault.Desktop.Ui;

/// <summary>A picture's place on a page of a <see cref="SpriteSheet"/>, its border included, in pixels from the top-left.</summary>
public readonly record struct SheetPlace(int Page, int X, int Y, int Width, int Height);
