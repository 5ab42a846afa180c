namespace Umbervault.Desktop.Ui;

/// <summary>What one entry of the interface's draw list does.</summary>
public enum UiCommandKind
{
    Fill,
    Sprite,
    Text,
    PushClip,
    PopClip,
}
