using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Game.UI.Overhead;

/// <summary>The countdown over a building under construction: the time left and a bar that fills as the end nears.</summary>
public class TimeUIView : BaseComponet
{
    public Label? labelTime;
    public Sprite? spriteTime;
    public Transform? trPosNode;
    public double totoalSecond;

    // The seconds the label last showed, and the formatter that wrote them: a frame within the same second writes no
    // new text (the countdown is updated every frame, its words change once a second).
    long shownSeconds = -1;
    CommonFunction.TimeFormater? shownBy;

    public void Init(Transform? target)
    {
        Facing.StandAt(Transform, target);
        RotationCamera();
    }

    /// <summary>Shown while time is left (and at the very end, full); hidden once the end has passed.</summary>
    public void UpdateView(long nowTime, long endTime, long totalTime)
    {
        long remaining = endTime - nowTime;
        SceneObject.SetActive(remaining >= 0);
        long seconds = Math.Max(0, remaining);
        var formatter = CommonFunction.TimeFormater.instance;
        if (seconds != shownSeconds || !ReferenceEquals(formatter, shownBy))
        {
            UpdateTimeLabel(formatter.TimeToString(seconds));
            (shownSeconds, shownBy) = (seconds, formatter);
        }
        UpdateTimeBar(remaining > 0 && totalTime > 0 ? (float)(1 - (double)remaining / totalTime) : 1f);
    }

    public void UpdateTimeLabel(string value)
    {
        shownSeconds = -1;
        if (labelTime is not null) labelTime.Text = value;
    }

    public void UpdateTimeBar(float value)
    {
        if (spriteTime is not null) spriteTime.FillAmount = value;
    }

    public void SetHeight(float height)
    {
        if (trPosNode is not null) trPosNode.Position = new Vector3(0, height, 0);
    }

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
