/*
 * Places, fades and scales the shared hint panel. SetText fills and places it, then OnUpdate
 * animates it frame by frame. Both work on the static postion, which setShowPos must first fill
 * with a screen point; placing turns it into a local position, the end point of the animation.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.UI.Hints;

public partial class Panel_Hint
{
    /// <summary>Opens the panel with a text, fading in from nothing; an empty text fades it out.</summary>
    public void SetText(string? tooltipText)
    {
        if (text is null || string.IsNullOrEmpty(tooltipText))
        {
            mTarget = 0;
            return;
        }
        mTarget = 1;
        // A list's last line break would only leave an empty line at the bottom of the card.
        text.Text = tooltipText.TrimEnd('\n');
        // Restarting from 0 matters for a panel already fully shown: OnUpdate returns early when
        // mCurrent equals mTarget and would skip the fade and move.
        mCurrent = 0;
        mTooltip = text.SceneObject;
        if (background is not null) background.SetSize(text.Width + MarginX, text.Height + MarginY);
        mTrans ??= Transform;
        if (uiCamera is not null) PlaceWith(uiCamera);
        else PlaceWithoutCamera();
        hasGetPos = false;
        _text = text;
    }

    void PlaceWith(Camera camera)
    {
        float width = Screen.Width, height = Screen.Height;
        float x = Math.Clamp(postion.X / width, 0, 1), y = Math.Clamp(postion.Y / height, 0, 1);
        float parentScale = mTrans!.Parent?.LossyScale.Y ?? 1;
        // Screen pixels per local unit: height 1080, camera size 1 and parent scale 1/540 give 540
        // / 540 = 1.
        float r = height * 0.5f / (camera.OrthographicSize / parentScale);
        x = MathF.Min(x, 1 - r * mSize.X / width);
        y = MathF.Max(y, r * mSize.Y / height);
        mTrans.Position = camera.ViewportToWorldPoint(new Vector3(x, y, postion.Z));
        var local = mTrans.LocalPosition;
        postion = new Vector3(GameMath.RoundToInt(local.X), GameMath.RoundToInt(local.Y), local.Z);
        mTrans.LocalPosition = postion;
    }

    void PlaceWithoutCamera()
    {
        float width = Screen.Width, height = Screen.Height;
        float x = postion.X, y = postion.Y;
        if (x + mSize.X > width) x = width - mSize.X;
        if (y - mSize.Y < 0) y = mSize.Y;
        // Moves the origin from the screen's corner to its centre; OnUpdate applies the result.
        postion = new Vector3(x - width / 2, y - height / 2, postion.Z);
    }

    protected override void OnUpdate()
    {
        if (!hasGetPos && background is not null && _text is not null)
        {
            // Runs once per SetText, since repeating it would push the panel further each frame.
            // BottomRight with a 200 by 30 text shifts by (-120, -25).
            postion = GetPos(side, postion, _text.Width + MarginX, _text.Height + MarginY);
            hasGetPos = true;
        }
        if (mCurrent == mTarget) return;
        mCurrent = GameMath.Lerp(mCurrent, mTarget, Time.UnscaledDeltaTime * appearSpeed);
        // Lerp only closes part of the gap each frame, so the last bit is snapped to let the early
        // return take effect.
        if (MathF.Abs(mCurrent - mTarget) < 0.001f) mCurrent = mTarget;
        SetAlpha(mCurrent * mCurrent);
        if (!scalingTransitions || mTrans is null) return;
        mTrans.LocalScale = Vector3.One * (1.5f - 0.5f * mCurrent);
        mTrans.LocalPosition = GameMath.Lerp(postion - new Vector3(mSize.X / 4, -mSize.Y / 4, mSize.Z / 4), postion, mCurrent);
    }
}
