using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Sheets;

/// <summary>
/// The sheets waiting for the player, oldest first; the window draws <see cref="Current"/> over the game and, while
/// one shows, gives the pointer and the back key to it instead of the game.
/// </summary>
public static class PhoneSheets
{
    static readonly List<PhoneSheetRequest> queue = [];
    static readonly Lock gate = new();

    static PhoneSheets() => EngineRuntime.Resetting += Clear;

    /// <summary>Raised when a sheet arrives or leaves.</summary>
    public static event Action? Changed;

    public static PhoneSheetRequest? Current
    {
        get { lock (gate) return queue.Count > 0 ? queue[0] : null; }
    }

    public static bool IsShowing => Current is not null;

    public static IReadOnlyList<PhoneSheetRequest> Queued
    {
        get { lock (gate) return [.. queue]; }
    }

    public static void Show(PhoneSheetRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        lock (gate)
        {
            if (request.IsClosed || queue.Contains(request)) return;
            queue.Add(request);
        }
        Changed?.Invoke();
    }

    /// <summary>The player's choice for the sheet on show; its service hears of it on the main loop.</summary>
    public static bool Answer(int choice)
    {
        var current = Current;
        if (current is null || choice < 0 || choice >= current.Choices.Count) return false;
        return Remove(current, choice);
    }

    /// <summary>The back key: answers the sheet on show with its dismiss choice, when it has one.</summary>
    public static bool Dismiss() => Current is { DismissChoice: { } choice } current && Remove(current, choice);

    /// <summary>A press at a pixel (origin bottom-left) of a window of the given size: answers the choice hit.</summary>
    public static bool Click(Vector2 pixel, int screenWidth, int screenHeight)
    {
        if (Current is not { } current) return false;
        int choice = PhoneSheetLayout.For(current, screenWidth, screenHeight).HitTest(pixel);
        return choice >= 0 && Answer(choice);
    }

    /// <summary>A press at a pixel of the window at its present size.</summary>
    public static bool Click(Vector2 pixel) => Click(pixel, Rendering.Screen.Width, Rendering.Screen.Height);

    /// <summary>Takes a sheet away unanswered (its service no longer needs the answer).</summary>
    public static bool Withdraw(PhoneSheetRequest request) => Remove(request, null);

    static bool Remove(PhoneSheetRequest request, int? choice)
    {
        lock (gate)
            if (!queue.Remove(request)) return false;
        request.Close(choice);
        Changed?.Invoke();
        return true;
    }

    static void Clear()
    {
        PhoneSheetRequest[] dropped;
        lock (gate)
        {
            dropped = [.. queue];
            queue.Clear();
        }
        foreach (var request in dropped) request.Close(null);
        if (dropped.Length > 0) Changed?.Invoke();
    }
}
