using Umbervault.Engine.Runtime;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI;

/// <summary>
/// The ready-made message boxes the data services queue. The message-box queue installs the four actions; until
/// then no box is shown and none of their buttons can run.
/// </summary>
public static class MessageShowService
{
    static MessageShowService() => EngineRuntime.Resetting += () =>
    {
        fatalError = null;
        disconnection = null;
        notEnoughResource = null;
        notEnoughJewels = null;
    };

    public static Action<MessageBox_PatternA.MessageContent>? fatalError;
    public static Action? disconnection;
    public static Action<ResourceType, int, int, Action, Action>? notEnoughResource;
    public static Action<Action>? notEnoughJewels;

    /// <summary>Queues a one-button box that a background tap cannot close.</summary>
    public static void ShowFatalErrorMessage(MessageBox_PatternA.MessageContent content) => fatalError?.Invoke(content);

    /// <summary>Queues the disconnection box, whose only button restarts the game.</summary>
    public static void ShowDisconnection() => disconnection?.Invoke();

    /// <summary>Offers the missing amount of a resource for jewels: confirm or cancel.</summary>
    public static void NotEnoughResourceAndUseJewelToBuy(ResourceType resourceType, int amount, int jewels,
        Action confirm, Action cancel) => notEnoughResource?.Invoke(resourceType, amount, jewels, confirm, cancel);

    /// <summary>Tells the player that jewels are short; <paramref name="released"/> runs when the box goes away.</summary>
    public static void NotEnoughJewelsAndShowShop(Action released) => notEnoughJewels?.Invoke(released);
}
