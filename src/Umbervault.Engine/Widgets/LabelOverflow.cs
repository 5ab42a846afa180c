namespace Umbervault.Engine.Widgets;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum LabelOverflow
{
    /// <summary>Wraps, then shrinks the font until the text fits.</summary>
    ShrinkContent,
    /// <summary>Wraps and cuts the lines that do not fit, ending the last with an ellipsis.</summary>
    ClampContent,
    /// <summary>One line per paragraph; the label takes the size of its text.</summary>
    ResizeFreely,
    /// <summary>Wraps at the label's width; the height follows the text.</summary>
    ResizeHeight,
}
