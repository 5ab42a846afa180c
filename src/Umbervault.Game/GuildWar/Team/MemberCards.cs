using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>The member cards of the two edit panels: made under a grid, found again by member, and cleared.</summary>
public static class MemberCards
{
    public const string EditCardPath = "UI/GuildWar/MemberItem";
    public const string BrowseCardPath = "UI/GuildWar/MemberItem_02";

    /// <summary>A visible card under the parent.</summary>
    public static SceneObject? CreateMemberItem(Transform? parent)
    {
        var card = ResourceService.CreateSceneObject(EditCardPath, parent, true);
        card?.SetActive(true);
        return card;
    }

    /// <summary>A card for the member under the grid; a click on it raises <paramref name="click"/> with its transform.</summary>
    public static void Add(Grid? grid, GuildMember member, Action<Transform> click)
    {
        if (grid is null || CreateMemberItem(grid.Transform) is not { } card) return;
        card.GetComponent<EditorMemberItemView>()?.Set(member);
        if (card.GetComponent<EditorMemberItemView>() is { } view) view.onClick += () => click(card.Transform);
        card.AddComponent<MemberInfoModel>().memberData = member;
        grid.Reposition();
    }

    /// <summary>Destroys the first card of the grid that shows the member.</summary>
    public static void Remove(Grid? grid, GuildMember member)
    {
        if (grid is null) return;
        foreach (var child in grid.Transform.Children.ToList())
        {
            if (child.SceneObject.GetComponent<MemberInfoModel>()?.memberData?.userId != member.userId) continue;
            SceneObject.DestroyImmediate(child.SceneObject);
            break;
        }
        grid.Reposition();
    }

    public static void Clear(Transform? parent)
    {
        if (parent is null) return;
        foreach (var child in parent.Children.ToList()) SceneObject.DestroyImmediate(child.SceneObject);
    }
}
