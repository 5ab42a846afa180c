using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>What the invasion window's buttons tell its controller: element 0 is the <see cref="Action"/>, element 1 the row.</summary>
public sealed class ChallengerInvasionEventArgs : SharedEventArgs<ChallengerInvasionEventArgs>
{
    public enum Action
    {
        DefensiveLevel = 0,
        WipeOutLevel = 1,
        ShowLevelInfo = 2,
        OpenChapter = 3,
    }

    public static ChallengerInvasionEventArgs CreateInst(object[]? model) => Renew(model);

    public T? GetEnum<T>() where T : struct, Enum => model is [T value, ..] ? value : null;

    public override string ToString() => model is [{ } first, ..] ? first.ToString() ?? "" : "";
}
