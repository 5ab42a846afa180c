namespace Umbervault.Engine.Phone.Voice;

/// <summary>The live room the stand-in's player is in (one at a time) and the state of microphone and speaker.</summary>
sealed class VoiceRooms
{
    public string? Current { get; private set; }
    public bool MicOpen { get; set; }
    public bool SpeakerOpen { get; set; }

    public bool Join(string room)
    {
        if (Current is not null) return false;
        Current = room;
        return true;
    }

    public bool Quit(string room)
    {
        if (Current != room) return false;
        Current = null;
        MicOpen = SpeakerOpen = false;
        return true;
    }
}
