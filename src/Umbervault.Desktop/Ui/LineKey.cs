namespace Umbervault.Desktop.Ui;

/// <summary>
/// What makes two laid-out label lines the same picture: the words, the pixel size, the weight, the styled runs
/// written out as text, and the colour baked in (white unless a run has a colour of its own).
/// </summary>
public readonly record struct LineKey(string Text, int SizeTenths, bool Bold, string Styles, uint BaseColor);
