using System.Collections;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Web;

namespace Umbervault.Game.Core.Web;

/// <summary>
/// One plain HTTP request outside the game connection (application information, maintenance, patches, tables): a GET,
/// or a POST once form fields are added. <see cref="Send"/> queues it with <see cref="TolmicHttpHelper"/>, which calls
/// the callback on the main loop when it has finished, also after a failure.
/// </summary>
public sealed class TolmicWWW(string iURL)
{
    public const string NotFinishedError = "Not finished yet";

    public readonly string m_URL = iURL;
    public WebRequest? m_WWW;
    public List<KeyValuePair<string, string>>? wwwForm;
    public Action? doneCallback;

    public void POST(string iName, string iValue) => (wwwForm ??= []).Add(new(iName, iValue));

    /// <summary>Queues the request with the callback; a request already started is left alone.</summary>
    public void Send(Action? iResponse)
    {
        if (isStart) return;
        doneCallback = iResponse;
        TolmicHttpHelper.Instance?.StartWWW(this);
    }

    /// <summary>Starts the transfer unless it runs already.</summary>
    public void Start()
    {
        if (m_WWW is not null) return;
        m_WWW = wwwForm is null ? WebRequest.Get(m_URL) : WebRequest.PostForm(m_URL, wwwForm);
        m_WWW.Send();
    }

    /// <summary>Once finished: logs a failure (the address, then why), then runs the callback once.</summary>
    public void Done()
    {
        if (!isDone) return;
        // The caller still answers the failure (a retry, a box that says so); the log keeps where and why.
        if (!string.IsNullOrEmpty(error))
        {
            Log.Error(m_URL);
            Log.Error(error);
        }
        var callback = doneCallback;
        doneCallback = null;
        callback?.Invoke();
    }

    /// <summary>Runs the request on its own, frame by frame, without the queue.</summary>
    public IEnumerator RunWWW()
    {
        Start();
        while (m_WWW is { } running)
        {
            if (running.IsDone)
            {
                Done();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Cancels the transfer, forgets the callback and gives up the request's place; it can be sent again.</summary>
    public void Dispose()
    {
        m_WWW?.Dispose();
        m_WWW = null;
        doneCallback = null;
        TolmicHttpHelper.GiveUp(this);
    }

    public bool isStart => m_WWW is not null;

    public bool isDone => m_WWW is { IsDone: true };

    /// <summary>The failure once finished ("" on success); "Not finished yet" before.</summary>
    public string error => isDone ? m_WWW!.Error ?? "" : NotFinishedError;

    public string text => isDone ? m_WWW!.Text : "";

    public byte[]? bytes => Succeeded ? m_WWW!.Bytes : null;

    /// <summary>The answer read as a PNG picture once finished, whatever the outcome; none when it is no picture.</summary>
    public RenderTexture? texture
    {
        get
        {
            if (!isDone || m_WWW!.Bytes is not { Length: > 0 } body) return null;
            try { return PngImage.Decode(body); }
            catch (InvalidDataException e)
            {
                Log.Warning($"{m_URL}: {e.Message}");
                return null;
            }
        }
    }

    public AudioClip? audioClip
    {
        get
        {
            if (!Succeeded) return null;
            try { return WaveFile.Read(m_URL, m_WWW!.Bytes); }
            catch (InvalidDataException e)
            {
                Log.Warning($"{m_URL}: {e.Message}");
                return null;
            }
        }
    }

    public AssetBundle? assetBundle => Succeeded ? m_WWW!.AssetBundle : null;

    /// <summary>From 0 to 1; 0 before the start and after disposal.</summary>
    public float progress => m_WWW?.Progress ?? 0f;

    bool Succeeded => isDone && string.IsNullOrEmpty(m_WWW!.Error);
}
