using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Reveals its label's text a few characters at a time (on unscaled time). It starts over when enabled with new
/// text or when <see cref="ResetToBeginning"/> is called; <see cref="Finish"/> shows everything at once.
/// </summary>
public sealed class Typewriter : Component
{
    [NonSerialized] Label? label;
    [NonSerialized] string typedText = "";
    [NonSerialized] float elapsed;
    [NonSerialized] bool active;

    public float CharactersPerSecond { get; set; } = 30f;

    /// <summary>Extra pause after a sentence ends.</summary>
    public float DelayOnPeriod { get; set; }

    public UiActionList OnFinished { get; } = new();

    public bool IsActive => active;

    public void ResetToBeginning()
    {
        label ??= GetComponent<Label>();
        if (label is null) return;
        typedText = label.Text;
        elapsed = 0;
        active = true;
        label.VisibleCharacters = 0;
    }

    public void Finish()
    {
        if (label is null || !active) return;
        active = false;
        label.VisibleCharacters = -1;
        OnFinished.Invoke();
    }

    protected internal override void OnEnable()
    {
        label ??= GetComponent<Label>();
        if (label is not null && label.Text != typedText) ResetToBeginning();
    }

    protected internal override void OnUpdate()
    {
        if (!active || label is null) return;
        if (label.Text != typedText)
        {
            ResetToBeginning();
            return;
        }
        elapsed += Time.UnscaledDeltaTime;
        var shown = label.ShownText;
        int count = 0;
        float time = 0, perCharacter = CharactersPerSecond > 0 ? 1f / CharactersPerSecond : 0;
        while (count < shown.Length && time + perCharacter <= elapsed)
        {
            time += perCharacter;
            if (shown[count] is '.' or '!' or '?' or '\u3002') time += DelayOnPeriod;
            count++;
        }
        if (count >= shown.Length) Finish();
        else label.VisibleCharacters = count;
    }
}
