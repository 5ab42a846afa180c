using Umbervault.Engine.Scene;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>One star of a star row: its empty and its filled look.</summary>
public sealed class GuildWarStarView : Component
{
    public SceneObject? background;
    public SceneObject? foreground;

    public void SetBackGroundVisible(bool on) => background?.SetActive(on);

    public void SetForegroundVisible(bool on) => foreground?.SetActive(on);
}
