namespace Umbervault.Game.Arena.Lockstep;

/// <summary>
/// The fixed-step clock of a real-time arena match: turns the engine's frame time into 10 ms game frames and
/// applies the players' commands in a lockstep turn before every 20th game frame, so that every client advances the
/// same model in the same steps whatever its frame rate.
/// </summary>
public sealed class LockStepManager
{
    public readonly int initialGameFrameTurnLength = 10;

    readonly List<IHasGameFrame> gameFrameobjects = [];
    readonly Dictionary<string, IAction> turnActions = new(StringComparer.Ordinal);

    public LockStepManager() => GameFrameTurnLength = initialGameFrameTurnLength;

    public int GameFrameTurnLength { get; }

    public int GameFramesPerLockstepTurn { get; } = 20;

    /// <summary>Index of the next game frame within its turn, 0 to 19.</summary>
    public int GameFrame { get; private set; }

    /// <summary>Engine milliseconds received and not yet turned into game frames.</summary>
    public int AccumilatedTime { get; private set; }

    public IReadOnlyList<IHasGameFrame> FrameObjects => gameFrameobjects;

    /// <summary>Runs a game frame for every 10 ms waiting beyond the first 10: more than 10 ms must be waiting.</summary>
    public void Update(int deltaMillisecond)
    {
        AccumilatedTime += deltaMillisecond;
        while (AccumilatedTime > GameFrameTurnLength)
        {
            GameFrameTurn();
            AccumilatedTime -= GameFrameTurnLength;
        }
    }

    public void AddFrameObject(IHasGameFrame obj)
    {
        if (!gameFrameobjects.Contains(obj)) gameFrameobjects.Add(obj);
    }

    /// <summary>Registers a player's action object; a second one for the same user is the caller's error.</summary>
    public void AddActions(string userID, IAction actions) => turnActions.Add(userID, actions);

    public T? GetAction<T>(string userID) where T : class, IAction =>
        turnActions.TryGetValue(userID, out var action) ? (T)action : null;

    public void GameFrameTurn()
    {
        if (GameFrame == 0) LockStepTurn();
        foreach (var frameObject in gameFrameobjects) frameObject.Update(GameFrameTurnLength);
        GameFrame++;
        if (GameFrame == GameFramesPerLockstepTurn) GameFrame = 0;
    }

    public void LockStepTurn()
    {
        foreach (var action in turnActions.Values) action.ProcessAction();
    }
}
