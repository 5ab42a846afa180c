using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tests.UI.Kit;

/// <summary>A window's view for the tests: the fields a template binds.</summary>
public sealed class KitView : Component
{
    public Label? words;
    public KitList? list;
    public Button? go;
    public int clicks;

    public void Go() => clicks++;
}
