using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>A row of stars, the first so many of them filled.</summary>
public sealed class GuildWarStarsView : Component
{
    public GuildWarStarView[] guildWarStarViews = [];

    public void Show(bool on) => SceneObject.SetActive(on);

    /// <summary>Fills the first <paramref name="count"/> stars; a count beyond the row leaves every star empty.</summary>
    public void SetStar(int count)
    {
        foreach (var star in guildWarStarViews)
        {
            star.SetBackGroundVisible(true);
            star.SetForegroundVisible(false);
        }
        if (count > guildWarStarViews.Length)
        {
            Log.Error(count + " > " + guildWarStarViews.Length);
            return;
        }
        for (int i = 0; i < count; i++) guildWarStarViews[i].SetForegroundVisible(true);
    }
}
