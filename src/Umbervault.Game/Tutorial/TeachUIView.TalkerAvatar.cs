namespace Umbervault.Game.Tutorial;

public partial class TeachUIView
{
    /// <summary>Who speaks; the value also indexes the overlay's speaker models and voices.</summary>
    public enum TalkerAvatar
    {
        BraveHammer = 0,
        BraveSpear = 1,
        BraveAxe = 2,
        BraveBow = 3,
        BraveSword = 4,
        Lord = 5,
        Meido = 6,
        LordLose = 7,
    }

    /// <summary>Which one of the skip buttons shows.</summary>
    public enum TeachSkipState
    {
        State1 = 0,
        State2 = 1,
        State3 = 2,
        State4 = 3,
    }
}
