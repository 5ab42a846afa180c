using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;

namespace Umbervault.Game.Guild.Tech;

/// <summary>The item request a help row stands for.</summary>
public sealed class HelpInfoModel : BaseComponet
{
    [NonSerialized] public HelpData? helpData;
}
