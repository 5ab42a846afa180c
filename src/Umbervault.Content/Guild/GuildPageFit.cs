using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Guild;

/// <summary>
/// Another guild's page shows who the guild is and the way to its members, and none of the halls or the war intent a
/// member's own page has beside them. Then the page narrows to what it shows: the members tile goes to the foot of
/// the information, where a member's page has its flag, rename and leave buttons, and the column of halls goes,
/// rather than leaving that tile alone at the top of an empty half of the window. Shown a hall again, the page widens
/// and the tile goes back to its place among the halls.
/// </summary>
public sealed class GuildPageFit : Component
{
    public SceneObject? Frame { get; set; }

    /// <summary>The frame's width with the halls beside the information, and without them.</summary>
    public int Wide { get; set; }

    public int Narrow { get; set; }

    /// <summary>The column of halls, the rows of halls in it and what stands over them (the war intent).</summary>
    public SceneObject? Halls { get; set; }

    public List<SceneObject> Rows { get; } = [];

    public SceneObject? Above { get; set; }

    /// <summary>The members tile, the row of halls it heads, and the foot of the information it moves to.</summary>
    public SceneObject? Members { get; set; }

    public SceneObject? Home { get; set; }

    public SceneObject? Foot { get; set; }

    bool narrow;

    protected override void OnLateUpdate()
    {
        if (Frame?.GetComponent<Widget>() is not { } frame || Halls is null || Members is null || Home is null || Foot is null) return;
        bool alone = OnlyMembers();
        if (alone == narrow) return;
        narrow = alone;
        Members.Transform.SetParent((alone ? Foot : Home).Transform, worldPositionStays: false);
        if (!alone) Members.Transform.SetAsFirstSibling();
        Halls.SetActive(!alone);
        frame.Width = alone ? Narrow : Wide;
    }

    bool OnlyMembers()
    {
        if (Above is { ActiveSelf: true } || !Members!.ActiveSelf) return false;
        foreach (var row in Rows)
            for (int i = 0; i < row.Transform.ChildCount; i++)
                if (row.Transform.GetChild(i).SceneObject is { ActiveSelf: true } hall && hall != Members) return false;
        return true;
    }
}
