namespace Umbervault.Desktop.Text;

/// <summary>How lines sit against each other inside a text block.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
