using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Ui;

/// <summary>What makes two text pictures the same: the words, the type, and the box they were fitted to, in whole pixels.</summary>
public readonly record struct TextKey(string Text, int SizeTenths, bool Bold, TextAlign Align, int BoxWidth, int BoxHeight, bool Wrap, bool Shrink, bool Markup);
