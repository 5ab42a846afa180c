using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>
/// The pop-up of coloured action buttons beside a tapped list row, built from a list of button descriptions; it
/// hides the window's two fixed buttons, which the built ones replace.
/// </summary>
public sealed partial class InteractiveWindowView : Component
{
    [NonSerialized] public UIInteractiveWindow? uI;

    protected override void OnCreate() => Take();

    UIInteractiveWindow? Take()
    {
        if (uI is not null) return uI;
        uI = GetComponent<UIInteractiveWindow>();
        uI?.sendMailButton?.SceneObject.SetActive(false);
        uI?.visitButton?.SceneObject.SetActive(false);
        return uI;
    }

    /// <summary>One button per entry in order; from the third on each one makes the background a cell taller.</summary>
    public void SetButtons(List<ButtonContent> list)
    {
        if (Take() is not { buttonGrid: { } grid } ui) return;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            var template = entry.color switch
            {
                ButtonContent.ButtonColor.Green => ui.greenButtonTemplate,
                ButtonContent.ButtonColor.Blue => ui.blueButtonTemplate,
                _ => ui.yellowButtonTemplate,
            };
            if (template is null) continue;
            var copy = UiTools.AddChild(grid.SceneObject, template.SceneObject);
            copy.SetActive(true);
            copy.GetComponent<Button>()?.OnClick.Set(() => entry.action?.Invoke());
            if (copy.GetComponentInChildren<Label>(includeInactive: true) is { } label) label.Text = entry.content;
            if (i >= 2 && ui.bgSprite is { } bg)
            {
                int grow = (int)grid.CellHeight;
                bg.SetSize(bg.Width, bg.Height + grow);
                bg.Transform.LocalPosition += new Vector3(0, grow / 2, 0);
                // The centred column grows both ways, so it moves up with the plate to stay on it.
                grid.Transform.LocalPosition += new Vector3(0, grow / 2, 0);
            }
        }
        grid.Reposition();
    }
}
