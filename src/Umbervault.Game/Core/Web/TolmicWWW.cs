using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Web;

/// <summary>
/// One plain HTTP request, as the table download uses it. The request queue installs <see cref="start"/>, which
/// runs the request and calls <see cref="Done"/> with the answer; until then a sent request never completes.
/// </summary>
public sealed class TolmicWWW(string iURL)
{
    static TolmicWWW() => EngineRuntime.Resetting += () => start = null;

    public static Action<TolmicWWW>? start;

    public readonly string m_URL = iURL;
    Action? doneCallback;

    /// <summary>The answer's bytes once finished without error; none before and after an error.</summary>
    public byte[]? bytes { get; private set; }

    public bool isStart { get; private set; }

    /// <summary>Sends the request once; <paramref name="iResponse"/> runs when it has finished.</summary>
    public void Send(Action iResponse)
    {
        if (isStart) return;
        isStart = true;
        doneCallback = iResponse;
        start?.Invoke(this);
    }

    /// <summary>Completes the request with its answer (none after an error) and runs the callback once.</summary>
    public void Done(byte[]? answer)
    {
        bytes = answer;
        var callback = doneCallback;
        doneCallback = null;
        callback?.Invoke();
    }

    /// <summary>Forgets the answer and the callback; the request can be sent again.</summary>
    public void Dispose()
    {
        isStart = false;
        bytes = null;
        doneCallback = null;
    }
}
