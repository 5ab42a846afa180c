using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>
/// A formation's map: its sections in section order, each holding the places "Position_1", "Position_2" and on,
/// and its background, whose tap raises <see cref="clickMap"/>. The right side mirrors the sections.
/// </summary>
public sealed class GuildWarMapView : BaseComponet
{
    public const string ElementPath = "UI/GuildWar/GuildWarMapElement";
    public const string PositionPrefix = "Position_";

    public Transform? sectionRoot;
    public Transform[] sections = [];
    [NonSerialized] public MapSide mapSide;
    [NonSerialized] public Button? mapEventTrigger;
    [NonSerialized] public Dictionary<long, Transform> sectionRoots = [];

    public event Action? clickMap;

    protected override void OnCreate()
    {
        for (int i = 0; i < sections.Length; i++) sectionRoots[i + 1] = sections[i];
    }

    protected override void OnDestroy() => mapEventTrigger?.OnClick.Remove(ClickMap);

    public void ClickMap() => clickMap?.Invoke();

    /// <summary>Mirrors the node for the right side, so that the enemy map faces the player's.</summary>
    public static void CheckSideAndResize(MapSide side, Transform? node)
    {
        if (side != MapSide.Right || node is null) return;
        var s = node.LocalScale;
        node.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    public void SetMapBackGround(SceneObject? background)
    {
        if (background is null) return;
        background.Transform.SetParent(Transform, worldPositionStays: false);
        background.Transform.SetAsFirstSibling();
        mapEventTrigger = background.GetComponent<Button>();
        mapEventTrigger?.OnClick.Add(ClickMap);
    }

    public Transform? GetPositionRoot(long sectionID, int number)
    {
        if (!sectionRoots.TryGetValue(sectionID, out var section))
        {
            Log.Error("Section : " + sectionID + " null");
            return null;
        }
        if (section.Find(PositionPrefix + number) is { } place) return place;
        Log.Error("Can't find: " + sectionID + "/" + number);
        return null;
    }

    /// <summary>A new element, made inside its place so that its widgets start where they live.</summary>
    public SceneObject? GetNewMapElement(Transform? parent = null) => ResourceService.CreateSceneObject(ElementPath, parent, true);

    public GuildWarMapElementView? SetGuildMember(long sectionID, int number) => SetGuildMember(sectionID, number, mapSide);

    /// <summary>A new element at the place; none (with the error line) when the map lacks it.</summary>
    public GuildWarMapElementView? SetGuildMember(long sectionID, int number, MapSide side)
    {
        if (GetPositionRoot(sectionID, number) is not { } root || GetNewMapElement(root) is not { } element) return null;
        CheckSideAndResize(side, element.Transform);
        return element.GetComponent<GuildWarMapElementView>();
    }

    public void Set(MapSide side, SceneObject? background)
    {
        mapSide = side;
        CheckSideAndResize(side, sectionRoot);
        SetMapBackGround(background);
    }
}
