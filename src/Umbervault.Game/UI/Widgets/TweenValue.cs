using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Counts a whole number shown in a label from one value to another (resource counters, scores). The label is
/// looked up at the first write, which leaves the tween disabled until it is played.
/// </summary>
public sealed class TweenValue : Tweener
{
    public int _Value_;
    public int from;
    public int to;

    /// <summary>How the number is written (<see cref="Amounts.Format"/>, with thousands marks); empty writes the plain digits.</summary>
    public string format = "";
    [field: NonSerialized] public Label? mLabel { get; private set; }
    [NonSerialized] bool looked;
    [NonSerialized] string? written;
    [NonSerialized] int writtenValue;
    [NonSerialized] string? writtenFormat;

    public int value
    {
        get => _Value_;
        set
        {
            _Value_ = value;
            if (!looked)
            {
                looked = true;
                mLabel = GetComponent<Label>();
                Enabled = false;
                if (mLabel is null) Log.Error("Tween Value needs an UILabel to work with");
            }
            if (mLabel is null) return;
            // A tween writes its value every frame, also while the number stands still: a label still showing what was
            // written for this value is left alone, so a still counter makes no new string a frame.
            if (written is not null && value == writtenValue && format == writtenFormat && mLabel.Text == written) return;
            written = value.ToString(format, CultureInfo.InvariantCulture);
            (writtenValue, writtenFormat) = (value, format);
            mLabel.Text = written;
        }
    }

    protected override void OnTween(float factor, bool isFinished) => value = Between(from, to, factor, isFinished);

    /// <summary>
    /// The number shown a factor of the way from one end to the other, its fraction dropped. It never leaves its ends,
    /// and shows the end itself when both ends are one number or the tween has finished: a blend of the two in floats
    /// can fall a hair short of a whole number and drop a whole one with its fraction.
    /// </summary>
    public static int Between(int from, int to, float factor, bool isFinished)
    {
        if (isFinished || from == to) return to;
        double at = from + ((double)to - from) * factor;
        return (int)Math.Clamp(at, Math.Min(from, to), Math.Max(from, to));
    }

    public override void SetStartToCurrentValue() => from = value;
    public override void SetEndToCurrentValue() => to = value;

    public static TweenValue Begin(SceneObject go, float duration, int targetVolume)
    {
        var tween = go.GetComponent<TweenValue>() ?? go.AddComponent<TweenValue>();
        tween.from = tween.value;
        tween.to = targetVolume;
        return Begin<TweenValue>(go, duration);
    }
}
