/*
 * Turns the live interface into draw commands grouped into one run per camera. Build collects
 * panels and their widgets, sorts them, then emits each panel's widgets followed by its models,
 * and finally the immediate items in a pass with no camera. Each command holds an index into the
 * quad, text or model list, so the entry is added first and the command right after. The working
 * buffers are static and shared, so builds must not overlap or nest.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Walks the live panels and widgets into a <see cref="UiDrawList"/>, reusing its buffers.</summary>
internal static class UiDrawBuilder
{
    static readonly List<Panel> panels = [];
    static readonly List<(SceneObject Model, float Z)> modelBuffer = [];
    static readonly UiGeometry geometry = new();
    static readonly Comparison<Panel> panelOrder = ComparePanels;
    /// <summary>
    /// List.Sort is not stable, so the order field settles equal depths and keeps widgets from
    /// swapping between frames.
    /// </summary>
    static readonly Comparison<Widget> widgetOrder = static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.order.CompareTo(b.order);
    static readonly Comparison<(SceneObject Model, float Z)> farFirst = static (a, b) => b.Z.CompareTo(a.Z);

    public static void Build(UiDrawList list)
    {
        list.Clear();
        Collect();
        Camera? passCamera = null;
        int passStart = 0;
        foreach (var panel in panels)
        {
            var cam = panel.DrawCamera!;
            // Panels arrive sorted by camera, so a change of camera closes the running pass. With
            // 5 commands so far, the next pass starts at 5.
            if (cam != passCamera)
            {
                if (passCamera is not null) list.passes.Add(new UiPass(passCamera, passStart, list.commands.Count - passStart));
                passCamera = cam;
                passStart = list.commands.Count;
            }
            EmitPanel(list, panel, cam);
        }
        // The loop closes a pass only on meeting another camera, so the last one is closed here.
        if (passCamera is not null) list.passes.Add(new UiPass(passCamera, passStart, list.commands.Count - passStart));
        EmitImmediate(list);
        foreach (var p in panels) p.drawBuffer.Clear();
        panels.Clear();
    }

    static void Collect()
    {
        foreach (var p in WidgetSystem.Panels)
        {
            // Clears panels that will not be drawn too: an active panel without a camera still
            // receives widgets below, but is missed by the clean-up at the end of Build.
            p.drawBuffer.Clear();
            if (p.IsActiveAndEnabled && p.DrawCamera is not null) panels.Add(p);
        }
        foreach (var w in WidgetSystem.Widgets)
        {
            if (!w.Enabled || w.IsDestroyed) continue;
            if (w.Panel is { } p && p.IsActiveAndEnabled) p.drawBuffer.Add(w);
        }
        panels.Sort(panelOrder);
    }

    static int ComparePanels(Panel a, Panel b)
    {
        // Neither is null, as Collect admits only panels that have a camera.
        Camera ca = a.DrawCamera!, cb = b.DrawCamera!;
        if (ca != cb) return CameraIndex(ca).CompareTo(CameraIndex(cb));
        if (a.Depth != b.Depth) return a.Depth.CompareTo(b.Depth);
        return a.order.CompareTo(b.order);
    }

    static int CameraIndex(Camera c)
    {
        var all = Camera.AllCameras;
        for (int i = 0; i < all.Count; i++)
            if (ReferenceEquals(all[i], c)) return i;
        // A camera missing from the list sorts after the listed ones.
        return int.MaxValue;
    }

    static void EmitPanel(UiDrawList list, Panel panel, Camera cam)
    {
        var clip = ScreenClip(panel, cam);
        // Nothing of the panel can show, so its widgets and models are both skipped.
        if (clip.Width <= 0 || clip.Height <= 0) return;
        var widgets = panel.drawBuffer;
        widgets.Sort(widgetOrder);
        foreach (var w in widgets)
        {
            float alpha = w.FinalAlpha;
            if (alpha <= 0.001f) continue;
            // The geometry object is shared, so it needs this widget's transform and clip before
            // Fill adds anything.
            geometry.Begin(list, w.Transform.LocalToWorld, cam, clip);
            // The final alpha replaces the colour's own alpha; it is not multiplied in here.
            w.Fill(geometry, w.Color with { A = alpha });
        }
        // A null test turns model collection off.
        if (UiDrawList.IsModel is not { } isModel) return;
        modelBuffer.Clear();
        CollectModels(panel.Transform, panel.Transform, isModel);
        modelBuffer.Sort(farFirst);
        foreach (var (model, _) in modelBuffer)
        {
            list.models.Add(new UiModelDraw(model, cam, clip));
            list.commands.Add(new UiDrawCommand(UiDrawKind.Model, list.models.Count - 1));
        }
        modelBuffer.Clear();
    }

    static void CollectModels(Transform t, Transform panel, Func<SceneObject, bool> isModel)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var obj = child.SceneObject;
            // A nested panel is walked in its own right, so descending into it here would list its
            // models twice.
            if (!obj.ActiveSelf || obj.GetComponent<Panel>() is not null) continue;
            // Depth is measured along the panel's own Z axis, larger being farther. A model's
            // children are not searched, since its entry stands for the whole subtree.
            if (isModel(obj)) modelBuffer.Add((obj, panel.InverseTransformPoint(child.Position).Z));
            else CollectModels(child, panel, isModel);
        }
    }

    // The camera's viewport cut by every clipping panel from this one up.
    static Rect ScreenClip(Panel panel, Camera cam)
    {
        var clip = cam.PixelRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var p = panel; p is not null; p = p.ParentPanel)
        {
            if (!p.HasClipping) continue;
            p.GetWorldCorners(corners);
            // The inverted extremes let the first corner set all four bounds. A turned panel
            // therefore clips to the upright box around its screen corners.
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var corner in corners)
            {
                var s = cam.WorldToScreenPoint(corner);
                x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X);
                y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
            }
            // Clips only ever narrow: a panel spanning 100 to 500 inside a parent spanning 200 to
            // 900 leaves 200 to 500.
            clip = clip.Intersect(Rect.MinMax(x0, y0, x1, y1));
        }
        return clip;
    }

    static void EmitImmediate(UiDrawList list)
    {
        var items = ImmediateUi.Items;
        if (items.Count == 0) return;
        int start = list.commands.Count;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var m = UiText.Measurer;
        foreach (var item in items)
        {
            var r = item.Rect;
            if (item.Fill is { } fill)
            {
                list.quads.Add(new UiQuad
                {
                    Source = UiQuadSource.Solid, Sprite = "", P0 = r.Min, P1 = new(r.X, r.YMax), P2 = r.Max, P3 = new(r.XMax, r.Y),
                    Uv0 = Vector2.Zero, Uv1 = Vector2.UnitY, Uv2 = Vector2.One, Uv3 = Vector2.UnitX, Color = fill, Clip = screen,
                });
                list.commands.Add(new UiDrawCommand(UiDrawKind.Quad, list.quads.Count - 1));
            }
            if (item.Text.Length == 0) continue;
            float width = m.MeasureWidth(item.Text, item.FontSize, false), lineHeight = m.LineHeight(item.FontSize);
            // Text on a filled box is centred, otherwise it starts at the left edge. A 40-wide
            // text in a 100-wide box at X 10 starts at 40.
            float x = item.Fill is null ? r.X : r.X + (r.Width - width) / 2;
            // Finds the top of the vertically centred line, with Y growing upward, then drops by
            // the ascent. For Y 0, height 30, line height 20 and ascent 16, that is 25 - 16 = 9.
            float baseline = r.Y + (r.Height + lineHeight) / 2 - m.Ascent(item.FontSize);
            // The run refers to its spans by index, so even plain text needs one covering its full
            // length.
            list.spans.Add(new TextSpan(0, item.Text.Length, TextStyle.None, null));
            list.texts.Add(new UiTextRun
            {
                Text = item.Text, FontSize = item.FontSize, PixelFontSize = item.FontSize, Color = item.TextColor,
                ToScreen = Matrix3x2.Identity, Origin = new Vector2(x, baseline), Box = r, Alignment = TextAlignment.Left,
                Clip = screen, SpanStart = list.spans.Count - 1, SpanCount = 1, EffectColor = Color.Clear,
            });
            list.commands.Add(new UiDrawCommand(UiDrawKind.Text, list.texts.Count - 1));
        }
        // Added after the camera passes, so these items come last in the drawing order.
        list.passes.Add(new UiPass(null, start, list.commands.Count - start));
    }
}
