namespace Umbervault.Desktop.Ui;

/// <summary>What one entry of the interface's draw list does.</summary>
public enum OverlayCommandKind
{
    Fill,
    Sprite,
    Text,
    PushClip,
    PopClip,
}
