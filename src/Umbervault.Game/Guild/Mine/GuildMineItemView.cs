using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Guild.Mine;

/// <summary>The tappable part of a brick: it carries the brick's data and stands a little off its cell's corner.</summary>
public sealed class GuildMineItemView : BaseComponet
{
    public static readonly Vector3 movePos = new(0.7f, 0.6f, 0.7f);

    [NonSerialized] public GuildMineData? guildMineData;

    public void Init(GuildMineData data)
    {
        guildMineData = data;
        Transform.LocalPosition = data.pos + movePos;
    }
}
