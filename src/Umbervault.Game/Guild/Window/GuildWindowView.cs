using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Window;

/// <summary>
/// The pieces of the guild window: the page of guilds to search and join, and the page of one guild with its
/// members, which offers leaving for the player's own guild and joining for another.
/// </summary>
public sealed class GuildWindowView : Component
{
    public SceneObject? searchPage, guildPage, createPage;
    public InputField? searchInput, nameInput;
    public Button? searchButton, backButton, leaveButton, joinButton, closeButton, createButton, createBackButton, confirmCreateButton;
    public Label? createPriceLabel;
    public Transform? guildGrid, memberGrid;
    public SceneObject? guildRowTemplate, memberRowTemplate;
    public Label? guildNameLabel, guildMottoLabel, guildCountLabel;

    public void ShowSearch(bool search)
    {
        searchPage?.SetActive(search);
        guildPage?.SetActive(!search);
        createPage?.SetActive(false);
    }

    public void ShowCreate()
    {
        searchPage?.SetActive(false);
        guildPage?.SetActive(false);
        createPage?.SetActive(true);
    }

    /// <summary>Empties a list at once, so rows of an older answer never stay behind.</summary>
    public static void Clear(Transform? grid)
    {
        if (grid is null) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
    }

    public static T? AddRow<T>(Transform? grid, SceneObject? template) where T : Component =>
        grid is null || template is null ? null : UiTools.AddChild(grid.SceneObject, template).GetComponent<T>();
}
