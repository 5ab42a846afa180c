using Raylib_cs;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Button changes read from the window library's state once a pass. A press released before the next pass is not
/// seen; this is only for where the window's own events cannot be had (see <see cref="WindowButtonEvents"/>).
/// </summary>
public sealed class PolledButtons : IButtonSource
{
    static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public void TakeChanges(List<ButtonChange> into)
    {
        for (var button = 0; button < Buttons.Length; button++)
        {
            if (Raylib.IsMouseButtonPressed(Buttons[button])) into.Add(new ButtonChange(button, true));
            if (Raylib.IsMouseButtonReleased(Buttons[button])) into.Add(new ButtonChange(button, false));
        }
    }
}
