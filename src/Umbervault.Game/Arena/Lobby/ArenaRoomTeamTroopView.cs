using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>One troop icon of a member: the portrait and, for troops, how many.</summary>
public sealed class ArenaRoomTeamTroopView : Component
{
    public Sprite? portrait;
    public Label? count;

    public void SetPortrait(string sprite)
    {
        if (portrait is not null) portrait.SpriteName = sprite;
    }

    public void SetCount(string text)
    {
        if (count is not null) count.Text = text;
    }
}
