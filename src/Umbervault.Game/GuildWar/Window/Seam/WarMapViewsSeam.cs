using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

// The star row and the guild panel of the war map, which the battle report shows too. They belong with the war
// map's views and go there once those are built; until then the report uses these.
namespace Umbervault.Game.GuildWar.Window.Seam;

/// <summary>A row of stars, the first n lit.</summary>
public sealed class GuildWarStarsView : BaseComponet
{
    public GuildWarStarView[] guildWarStarViews = [];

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

/// <summary>One star: empty behind, filled in front.</summary>
public sealed class GuildWarStarView : Component
{
    public SceneObject? background, foreground;

    public void SetBackGroundVisible(bool visible) => background?.SetActive(visible);

    public void SetForegroundVisible(bool visible) => foreground?.SetActive(visible);
}

/// <summary>A guild's panel: flag, name, attacks made of those allowed, and score.</summary>
public sealed class GuildWarGuildInfoView : BaseComponet
{
    public Sprite? guildFlag;
    public Label? guildName, guildAttackNumber, guildScore;

    public void SetGuildFlag(string spriteName)
    {
        if (guildFlag is not null) guildFlag.SpriteName = spriteName;
    }

    public void SetGuildName(string text)
    {
        if (guildName is not null) guildName.Text = text;
    }

    public void SetAttackNumber(int amount, int total)
    {
        if (guildAttackNumber is not null) guildAttackNumber.Text = amount + "/" + total;
    }

    public void SetGuildScore(string text)
    {
        if (guildScore is not null) guildScore.Text = text;
    }
}
