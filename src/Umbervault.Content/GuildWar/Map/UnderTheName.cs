using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// Keeps what stands under a defender's name (the scout and attack buttons of the selection) just under
/// the name's last line: a long name takes a second line rather than an ellipsis, and pushes them down by it.
/// </summary>
public sealed class UnderTheName : Component
{
    public Label? NameLabel { get; set; }

    /// <summary>The pieces under the name, each at the height it stands at under a name of one line.</summary>
    public Transform[] Below { get; set; } = [];

    [NonSerialized] float[]? oneLine;
    [NonSerialized] float shifted = -1;

    protected override void OnLateUpdate()
    {
        if (NameLabel is null) return;
        oneLine ??= [.. Below.Select(b => b.LocalPosition.Y)];
        var block = NameLabel.Block;
        float extra = Math.Max(0, block.Lines.Count - 1) * block.LineHeight;
        if (extra == shifted) return;
        shifted = extra;
        for (int i = 0; i < Below.Length; i++)
        {
            var at = Below[i].LocalPosition;
            Below[i].LocalPosition = new Vector3(at.X, oneLine[i] - extra, at.Z);
        }
    }
}
