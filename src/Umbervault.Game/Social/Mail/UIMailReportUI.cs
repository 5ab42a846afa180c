using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Social.Mail;

/// <summary>The widgets of a report list: the rows' grid, its scroll view and the word for an empty list.</summary>
public sealed class UIMailReportUI : Component
{
    public Transform? grid;
    public ScrollView? scrollView;
    public Label? emptyContentLabel;
}
