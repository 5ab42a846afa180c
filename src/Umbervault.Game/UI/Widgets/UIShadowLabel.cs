using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Widgets;

/// <summary>A label that copies another label's text when it shows (a drop shadow drawn as a second label).</summary>
public sealed class UIShadowLabel : Component
{
    public Label? parentLabel;
    [field: NonSerialized] public Label? shadowLabel { get; private set; }
    [NonSerialized] bool started;

    protected override void OnStart()
    {
        started = true;
        shadowLabel = GetComponent<Label>();
        if (parentLabel is null) Log.Warning("ShadowLabel Parent is null");
        if (shadowLabel is null) Log.Warning("ShadowLabel Get Component UILabel is null");
        setLabelText();
    }

    protected override void OnEnable()
    {
        if (started) setLabelText();
    }

    public void setLabelText()
    {
        if (parentLabel is not null && shadowLabel is not null) shadowLabel.Text = parentLabel.Text;
    }
}
