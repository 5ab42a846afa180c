using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// What a player would call broken on a screen: words cut short, shrunk past reading, or drawn across the window's edge.
/// Words inside a clipped list may lie past its edge (they scroll into view), and a name cut with an ellipsis on
/// purpose is whole as far as its place allows.
/// </summary>
internal static class ScreenCheck
{
    // A word shrunk below this share of its set size no longer reads beside its neighbours.
    const float SmallestShare = 0.6f;

    public static IEnumerable<string> Faults(SceneObject root, string screen)
    {
        var window = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.FinalAlpha <= 0.05f || Clipped(label.SceneObject)) continue;
            var rect = UiTools.ScreenRect(label.SceneObject);
            string where = $"{screen}: {label.SceneObject.Path} \"{label.ShownText}\"";
            // A part slid wholly out of the window has been put away, as the home screen is under a full screen.
            if (rect.Width <= 0 || rect.Height <= 0 || !Touches(window, rect)) continue;
            if (!Inside(window, rect)) yield return $"{where} reaches off the window at {rect}";
            if (label.Overflow == LabelOverflow.ClampContent) continue;
            if (Letters(string.Concat(label.Block.Lines.Select(l => l.Text))) < Letters(label.ShownText)) yield return $"{where} is cut short";
            if (label.Block.FontSize < SmallestShare * label.FontSize) yield return $"{where} shrinks to {label.Block.FontSize} of {label.FontSize}";
        }
    }

    /// <summary>A fault when what a row shows stands off the middle of the panel it is centred on.</summary>
    public static IEnumerable<string> OffCentre(SceneObject row, SceneObject panel, string screen)
    {
        var shown = Enumerable.Range(0, row.Transform.ChildCount).Select(row.Transform.GetChild)
            .Where(c => c.SceneObject.ActiveInHierarchy).Select(c => UiTools.ScreenRect(c.SceneObject)).ToList();
        if (shown.Count == 0) yield break;
        float middle = (shown.Min(r => r.X) + shown.Max(r => r.XMax)) / 2, off = middle - UiTools.ScreenRect(panel).Center.X;
        if (Math.Abs(off) > 4) yield return $"{screen}: {row.Path} stands {off:0} pixels off the middle of {panel.Path}";
    }

    /// <summary>
    /// A fault when a group that stands over the dungeon has no shade of its own: a picture drawn under all its words
    /// and pictures whose oval, short of its soft rim, reaches past every one of them, so they read over a vault's gold
    /// as over the rock.
    /// </summary>
    public static IEnumerable<string> Unshaded(SceneObject group, string screen)
    {
        var parts = group.GetComponentsInChildren<Widget>()
            .Where(w => w is Label or Sprite && w.IsActiveAndEnabled && w.FinalAlpha > 0.05f)
            .Select(w => (Widget: w, Rect: UiTools.ScreenRect(w.SceneObject))).Where(p => p.Rect.Width > 1 && p.Rect.Height > 1).ToList();
        bool Under(Sprite shade, Rect oval) => parts.All(p => ReferenceEquals(p.Widget, shade)
            || p.Widget.Depth > shade.Depth && new[] { (p.Rect.X, p.Rect.Y), (p.Rect.XMax, p.Rect.Y), (p.Rect.X, p.Rect.YMax), (p.Rect.XMax, p.Rect.YMax) }
                .All(c => MathF.Pow((c.Item1 - oval.Center.X) / (oval.Width / 2), 2) + MathF.Pow((c.Item2 - oval.Center.Y) / (oval.Height / 2), 2) <= ShadeDark * ShadeDark));
        if (!parts.Any(p => p.Widget is Sprite shade && Under(shade, p.Rect)))
            yield return $"{screen}: {group.Path}'s words and pictures stand over the dungeon with no shade under them";
    }

    /// <summary>
    /// A fault when the label's words do not stand on a picture of <paramref name="plate"/> drawn under them that
    /// holds them whole, as a red figure on a dark pill rather than on an ember button's face. The label and the plate
    /// are compared by their own corners, as the plate may hang under the label and widen its measure.
    /// </summary>
    public static IEnumerable<string> OnAPlate(Label label, string plate, string screen)
    {
        var words = label.WorldCorners;
        bool Holds(Vector3[] c) => words.All(w => w.X >= c.Min(p => p.X) && w.X <= c.Max(p => p.X) && w.Y >= c.Min(p => p.Y) && w.Y <= c.Max(p => p.Y));
        if (!label.SceneObject.Transform.Root.SceneObject.GetComponentsInChildren<Sprite>().Any(s =>
                s.IsActiveAndEnabled && s.SpriteName == plate && s.Depth < label.Depth && Holds(s.WorldCorners)))
            yield return $"{screen}: \"{label.ShownText}\" does not stand on a {plate} of its own";
    }

    /// <summary>The share of a shade's oval, out from its middle, that is dark; its rim beyond fades to nothing.</summary>
    const float ShadeDark = 0.9f;

    /// <summary>
    /// A fault for each button of a set meant to stand alike that is laid out at another width than the first, as a
    /// short "Accept" beside a longer "Decline", or one action down the right edge narrower than the others, reads as
    /// another kind of button. The laid-out width is compared, as a button under the pointer swells a little while it
    /// is hovered.
    /// </summary>
    public static IEnumerable<string> OneWidth(string screen, params Component?[] buttons)
    {
        var shown = buttons.OfType<Component>().Where(b => b.SceneObject.ActiveInHierarchy)
            .Select(b => (b.SceneObject.Path, Width: b.SceneObject.GetComponent<Widget>()!.Width)).ToList();
        foreach (var (path, width) in shown.Skip(1))
            if (Math.Abs(width - shown[0].Width) > 0.5f)
                yield return $"{screen}: {path} is {width:0} design pixels wide beside {shown[0].Path} at {shown[0].Width:0}";
    }

    /// <summary>
    /// The same for each row of worded buttons standing side by side inside <paramref name="root"/>: every row is one
    /// set. Buttons with a picture are left out, and so are switches, whose words name the knob beside them.
    /// </summary>
    public static IEnumerable<string> OneWidth(string screen, SceneObject root) =>
        root.GetComponentsInChildren<Stack>()
            .Where(row => row.SceneObject.ActiveInHierarchy && row.Axis == StackAxis.Horizontal)
            .SelectMany(row => OneWidth(screen, [.. Enumerable.Range(0, row.Transform.ChildCount).Select(row.Transform.GetChild)
                .Where(c => c.Find("Caption") is not null && c.Find("Icon") is null && c.SceneObject.GetComponent<Toggle>() is null)
                .Select(c => c.SceneObject.GetComponent<Button>())]));

    /// <summary>
    /// A fault for each button of a set standing side by side, as the actions of cards in one row, whose middle stands
    /// at another height than the first's. The middle holds while a hovered button swells about it.
    /// </summary>
    public static IEnumerable<string> OneLevel(string screen, params Component?[] buttons)
    {
        var shown = buttons.OfType<Component>().Where(b => b.SceneObject.ActiveInHierarchy)
            .Select(b => (b.SceneObject.Path, Middle: Middle(b.SceneObject))).ToList();
        foreach (var (path, middle) in shown.Skip(1))
            if (Math.Abs(middle - shown[0].Middle) > 0.5f)
                yield return $"{screen}: {path} stands {middle - shown[0].Middle:0.#} design pixels off the level of {shown[0].Path}";

        static float Middle(SceneObject button)
        {
            var corners = button.GetComponent<Widget>()!.WorldCorners;
            var root = button.GetComponentInParent<UiRoot>()!.Transform;
            return (root.InverseTransformPoint(corners[0]).Y + root.InverseTransformPoint(corners[1]).Y) / 2;
        }
    }

    /// <summary>A fault for each shown label of a set, as the names of the cards in one row, printed at another size than the first.</summary>
    public static IEnumerable<string> OneSize(string screen, params Label?[] labels)
    {
        var shown = labels.OfType<Label>().Where(l => l.IsActiveAndEnabled && l.ShownText.Trim().Length > 0).ToList();
        foreach (var label in shown.Skip(1))
            if (label.Block.FontSize != shown[0].Block.FontSize)
                yield return $"{screen}: \"{label.ShownText}\" is printed at {label.Block.FontSize} beside \"{shown[0].ShownText}\" at {shown[0].Block.FontSize}";
    }

    /// <summary>
    /// Faults where a window is taller than what it holds: a spacer in its body, or its foot below the last line,
    /// leaves more empty than a section's gap, an empty band a player reads as something missing.
    /// </summary>
    public static IEnumerable<string> FitsWhatItHolds(SceneObject window, string screen)
    {
        if (window.GetComponent<Content.UI.Kit.Parts.KitWindow>()?.Frame is not { } frame) yield break;
        var body = Enumerable.Range(0, frame.ChildCount).Select(frame.GetChild)
            .First(c => c.SceneObject.GetComponent<Stack>() is { Axis: StackAxis.Vertical });
        float scale = window.GetComponentInParent<UiRoot>()?.PixelScale ?? 1, most = body.SceneObject.GetComponent<Stack>()!.Gap + Content.UI.Kit.Theme.Spacing.Wide;
        var lines = Enumerable.Range(0, body.ChildCount).Select(body.GetChild)
            .Where(c => c.SceneObject.ActiveSelf && c.SceneObject.Name != "Spacer").Select(c => UiTools.ScreenRect(c.SceneObject)).ToList();
        // Down the body from its top; screen heights grow upward.
        float above = UiTools.ScreenRect(body.SceneObject).YMax;
        foreach (var line in lines.Append(Rect.MinMax(0, UiTools.ScreenRect(body.SceneObject).Y, 0, UiTools.ScreenRect(body.SceneObject).Y)))
        {
            if ((above - line.YMax) / scale > most) yield return $"{screen}: {window.Name} leaves {(above - line.YMax) / scale:0} design pixels empty above {(line.Width > 0 ? "a line" : "its foot")}";
            above = line.Y;
        }
    }

    /// <summary>
    /// Faults where a card leaves an empty band down its face: between its edge and what it shows, or between two
    /// things it shows, more than a wide gap and a unit of the kit, as a picture and a name over a blank half card.
    /// What it shows is every drawn picture and every printed line on the face.
    /// </summary>
    public static IEnumerable<string> FillsTheCard(Widget face, string screen)
    {
        float scale = face.GetComponentInParent<UiRoot>()?.PixelScale ?? 1, most = Content.UI.Kit.Theme.Spacing.Wide + Content.UI.Kit.Theme.Spacing.Unit;
        var card = UiTools.ScreenRect(face.SceneObject);
        var shown = face.SceneObject.GetComponentsInChildren<Widget>()
            .Where(w => w != face && w.IsActiveAndEnabled && w is Label { ShownText.Length: > 0 } or Sprite)
            .Select(w => w is Label label ? Printed(label) : UiTools.ScreenRect(w.SceneObject))
            .OrderByDescending(r => r.YMax).ToList();
        // Down the face from its top; screen heights grow upward.
        float above = card.YMax;
        foreach (var part in shown.Append(Rect.MinMax(card.X, card.Y, card.XMax, card.Y)))
        {
            if ((above - part.YMax) / scale > most) yield return $"{screen}: {face.SceneObject.Path} leaves {(above - part.YMax) / scale:0} design pixels empty {(part.Height > 0 ? $"above a part at {part}" : "above its foot")}";
            above = MathF.Min(above, part.Y);
        }
    }

    /// <summary>
    /// Faults where a card leaves an empty band beside its portrait: down the side of the face right of the picture,
    /// as far as the picture reaches, more than a wide gap and a unit of the kit between what is printed or drawn
    /// there, as a name over a blank where the level and status of a demon not yet summoned would stand.
    /// </summary>
    public static IEnumerable<string> FillsBesideThePortrait(Widget face, Widget portrait, string screen)
    {
        float scale = face.GetComponentInParent<UiRoot>()?.PixelScale ?? 1, most = Content.UI.Kit.Theme.Spacing.Wide + Content.UI.Kit.Theme.Spacing.Unit;
        var picture = UiTools.ScreenRect(portrait.SceneObject);
        var beside = face.SceneObject.GetComponentsInChildren<Widget>()
            .Where(w => w != face && w.IsActiveAndEnabled && w is Label { ShownText.Length: > 0 } or Sprite)
            .Select(w => w is Label label ? Printed(label) : UiTools.ScreenRect(w.SceneObject))
            .Where(r => r.X >= picture.XMax - 1 && r.Y < picture.YMax && r.YMax > picture.Y)
            .OrderByDescending(r => r.YMax).ToList();
        float above = picture.YMax;
        foreach (var part in beside.Append(Rect.MinMax(picture.XMax, picture.Y, face.SceneObject.GetComponent<Widget>() is { } w ? UiTools.ScreenRect(w.SceneObject).XMax : picture.XMax, picture.Y)))
        {
            if ((above - part.YMax) / scale > most) yield return $"{screen}: {face.SceneObject.Path} leaves {(above - part.YMax) / scale:0} design pixels empty beside its portrait {(part.Height > 0 ? $"above a part at {part}" : "down to the portrait's foot")}";
            above = MathF.Min(above, part.Y);
        }
    }

    /// <summary>
    /// Faults where the first item of one of a window's lists stands nearer the top of its well than the kit's inset
    /// and half a row's gap, where the others stand: a list brought back to rest after a tap or a drag keeps its first
    /// row where it was laid out. Measured on the items' laid-out size, as the one under the pointer swells a little.
    /// </summary>
    public static IEnumerable<string> FirstRowsAlike(string screen, params Component[] contents)
    {
        foreach (var content in contents)
        {
            var list = content.SceneObject.GetComponentInParent<Content.UI.Kit.Parts.KitList>()!;
            var first = Enumerable.Range(0, content.Transform.ChildCount).Select(content.Transform.GetChild).FirstOrDefault(c => c.SceneObject.ActiveSelf);
            if (first is null || first.SceneObject.GetComponent<Widget>() is not { } item) continue;
            float scale = list.SceneObject.GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
            var well = UiTools.ScreenRect(list.SceneObject);
            float top = (well.YMax - (UiTools.ScreenRect(first.SceneObject).Center.Y + item.Height * scale / 2)) / scale;
            float expected = list.Inset + Content.UI.Kit.Theme.Spacing.Gap / 2f;
            if (Math.Abs(top - expected) > 1) yield return $"{screen}: the first item of {list.SceneObject.Path} stands {top:0.#} design pixels below its top, not {expected}";
        }
    }

    /// <summary>
    /// Faults where a row of buttons does not fit its window: a shown button standing past the frame's inner edge, or
    /// two of them laid over each other.
    /// </summary>
    public static IEnumerable<string> RowFits(SceneObject frame, string screen, params Component?[] buttons)
    {
        float inset = Content.UI.Kit.Theme.Spacing.Unit * (frame.GetComponentInParent<UiRoot>()?.PixelScale ?? 1);
        var edge = UiTools.ScreenRect(frame);
        var shown = buttons.OfType<Component>().Where(b => b.SceneObject.ActiveInHierarchy)
            .Select(b => (b.SceneObject.Path, Rect: UiTools.ScreenRect(b.SceneObject))).ToList();
        foreach (var (path, rect) in shown)
            if (rect.X < edge.X + inset || rect.XMax > edge.XMax - inset) yield return $"{screen}: {path} at {rect} stands past the edge of {frame.Path} at {edge}";
        for (int a = 0; a < shown.Count; a++)
            for (int b = a + 1; b < shown.Count; b++)
                if (Touches(shown[a].Rect, shown[b].Rect)) yield return $"{screen}: {shown[b].Path} lies over {shown[a].Path}";
    }

    /// <summary>
    /// Faults where the printed words inside a framed box come nearer its frame's edge than <paramref name="least"/>
    /// design pixels: the frame's own border takes the first eight, and words less than two grid steps inside it read
    /// as crowding the gold. A title plate's words stand over the edge on purpose.
    /// </summary>
    public static IEnumerable<string> WordsClearOfTheFrame(SceneObject frame, string screen, float least = 3 * Content.UI.Kit.Theme.Spacing.Unit)
    {
        float scale = frame.GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
        var edge = UiTools.ScreenRect(frame);
        foreach (var label in frame.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0) continue;
            // A title plate stands over the frame's top edge on purpose.
            if (label.SceneObject.Path.Contains("/" + Content.UI.Kit.Parts.KitWindow.TitlePlateName + "/", StringComparison.Ordinal)) continue;
            var printed = Printed(label);
            float gap = new[] { printed.X - edge.X, edge.XMax - printed.XMax, printed.Y - edge.Y, edge.YMax - printed.YMax }.Min() / scale;
            if (gap < least) yield return $"{screen}: \"{label.ShownText}\" is printed {gap:0.#} design pixels from the edge of {frame.Path}";
        }
    }

    /// <summary>
    /// Faults where the title plates of two windows on show together cross, as a window opened over another and
    /// nearly as tall as it lays its title over the title of the one behind. Windows on their way out are left out.
    /// </summary>
    public static IEnumerable<string> PlatesApart(string screen)
    {
        var plates = Content.UI.Kit.Parts.KitWindow.Shown
            .Where(w => w.IsOpen && w.Frame?.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName) is { SceneObject.ActiveInHierarchy: true })
            .Select(w => (Window: w.SceneObject.Path, Rect: UiTools.ScreenRect(w.Frame!.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName)!.SceneObject)))
            .ToList();
        for (int a = 0; a < plates.Count; a++)
            for (int b = a + 1; b < plates.Count; b++)
                if (Touches(plates[a].Rect, plates[b].Rect))
                    yield return $"{screen}: the title plate of {plates[b].Window} crosses the title plate of {plates[a].Window}";
    }

    /// <summary>
    /// Faults where a tip's pill comes nearer a shown window's title plate than the clear space a tip keeps beside it,
    /// as one level with the plate on the window's top edge reads as an end of the plate, or lies on the gold
    /// border of a shown window's frame, across its edge or flush with it; or where a tip stands on the plate a button
    /// on show wears, and so reads as one more button (a price, a choice) among them.
    /// </summary>
    public static IEnumerable<string> TipsClearOfPlates(string screen)
    {
        foreach (var fault in TipsUnlikeButtons(screen)) yield return fault;
        var plates = InSight()
            .Where(w => w.Frame!.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName) is { SceneObject.ActiveInHierarchy: true })
            .Select(w => (Window: w.SceneObject.Path, Rect: UiTools.ScreenRect(w.Frame!.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName)!.SceneObject)))
            .ToList();
        var frames = InSight().Select(w => (Window: w.SceneObject.Path, Rect: UiTools.ScreenRect(w.Frame!.SceneObject))).ToList();
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            float scale = tip.SceneObject.GetComponentInParent<UiRoot>()?.PixelScale ?? 1, clear = (Content.UI.Shared.TipBand.BesidePlate - 1) * scale;
            var pill = UiTools.ScreenRect(body.SceneObject);
            foreach (var (window, plate) in plates)
                if (pill.Y < plate.YMax && plate.Y < pill.YMax && pill.X < plate.XMax + clear && plate.X - clear < pill.XMax)
                    yield return $"{screen}: the tip \"{tip.label?.ShownText}\" stands within {clear / scale:0} design pixels of the title plate of {window}";
            foreach (var (window, frame) in frames)
            {
                // The gold border reaches a grid step in from the frame's edge: a tip reaching onto it, even one whose
                // top is flush with the edge, reads as standing on the edge.
                float border = Content.UI.Kit.Theme.Spacing.Unit * scale;
                bool across = pill.X < frame.XMax && frame.X < pill.XMax, down = pill.Y < frame.YMax && frame.Y < pill.YMax;
                if ((across && (OnBand(pill.Y, pill.YMax, frame.Y, frame.Y + border) || OnBand(pill.Y, pill.YMax, frame.YMax - border, frame.YMax)))
                    || (down && (OnBand(pill.X, pill.XMax, frame.X, frame.X + border) || OnBand(pill.X, pill.XMax, frame.XMax - border, frame.XMax))))
                    yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} lies across the edge of the frame of {window} at {frame}";
            }
        }
    }

    /// <summary>
    /// Faults where a tip on show lies over a button on show, as a price on a demon's card or a button of the home
    /// screen, in front of a window's curtain or behind it, where the player still reads it dimmed. A catcher of taps
    /// across the whole screen is no button to keep clear of, nor is one shrunk or faded to nothing.
    /// </summary>
    public static IEnumerable<string> TipsClearOfButtons(string screen) =>
        TipsOver<Game.UI.Tips.NormalMessageTipUIView>(screen, "the tip", [.. SceneObject.FindObjectsOfType<Button>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.GetComponent<Widget>() is { FinalAlpha: > 0.05f })
            .Select(b => ($"the button {b.SceneObject.Path}", UiTools.ScreenRect(b.SceneObject)))
            .Where(b => b.Item2.Width > 1 && b.Item2.Height > 1 && b.Item2.Width < Engine.Rendering.Screen.Width / 2f)]);

    /// <summary>Faults where a tip of this kind on show lies over one of these parts of the screen.</summary>
    public static IEnumerable<string> TipsOver<T>(string screen, string kind, List<(string Path, Rect Rect)> parts) where T : Game.UI.Tips.MessageTipUIView
    {
        foreach (var tip in SceneObject.FindObjectsOfType<T>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            var pill = UiTools.ScreenRect(body.SceneObject);
            foreach (var (path, rect) in parts)
                if (MathF.Min(pill.XMax, rect.XMax) - MathF.Max(pill.X, rect.X) > 1 && MathF.Min(pill.YMax, rect.YMax) - MathF.Max(pill.Y, rect.Y) > 1)
                    yield return $"{screen}: {kind} \"{tip.SceneObject.GetComponentInChildren<Label>()?.ShownText}\" at {pill} lies over {path} at {rect}";
        }
    }

    /// <summary>Faults where a tip on show stands on a plate that a button on show wears too.</summary>
    static IEnumerable<string> TipsUnlikeButtons(string screen)
    {
        var worn = new Dictionary<string, string>();
        foreach (var button in SceneObject.FindObjectsOfType<Button>())
            if (button.SceneObject.ActiveInHierarchy)
                foreach (var plate in button.SceneObject.GetComponentsInChildren<Sprite>())
                    if (plate.IsActiveAndEnabled && plate.SpriteName is { Length: > 0 } name) worn.TryAdd(name, button.SceneObject.Path);
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.MessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName)?.SceneObject.GetComponent<Sprite>() is not { } plate) continue;
            if (worn.TryGetValue(plate.SpriteName, out var button))
                yield return $"{screen}: the tip \"{tip.SceneObject.GetComponentInChildren<Label>()?.ShownText}\" stands on {plate.SpriteName}, the plate of the button {button}";
        }
    }

    /// <summary>
    /// Faults where a tip standing inside a window lies over that window's printed words, as a tip of the honor just
    /// earned laid over the figure it speaks of, across the edge of one of its wells, or over a row of one of its lists. The window is the frontmost
    /// whose frame holds the tip's middle; the same holds for the windows drawn in front of it, as a level-up notice
    /// over the hatchery, whose title a tip standing over the hatchery must not hide either.
    /// </summary>
    public static IEnumerable<string> TipsClearOfWords(string screen)
    {
        var windows = InSight();
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            var pill = UiTools.ScreenRect(body.SceneObject);
            foreach (var window in windows)
            {
                foreach (var fault in TipClearOfWords(screen, tip, pill, window)) yield return fault;
                if (!UiTools.ScreenRect(window.Frame!.SceneObject).Contains(pill.Center)) continue;
                if (InAGapOfWords(tip, pill, window) is { } gap) yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} stands in the line of {window.SceneObject.Name}'s words, {gap}";
                break;
            }
        }
    }

    /// <summary>
    /// Faults where a tip whose plate lets what is under it show through (the band that fades out at its ends) lies
    /// over the printed words of a window on show, behind a notice's curtain too, where the dimmed words would peek
    /// through its ends: there a tip stands clear of the words or on its own opaque back. Also where tips on their
    /// opaque backs cover a line of such words in part, leaving the rest of it showing beside or between them.
    /// </summary>
    public static IEnumerable<string> TipsHideWordsUnder(string screen)
    {
        var windows = Content.UI.Kit.Parts.KitWindow.Shown.Where(w => w.IsOpen && w.Frame is { SceneObject.ActiveInHierarchy: true }).ToList();
        // On its opaque back a tip hides what lies under it, but a line of words it covers in part shows the rest
        // beside it or in the gap between two backs, ends of dimmed words with no beginning: a back hides a line
        // whole, with the backs beside it, or leaves it.
        var backs = SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>()
            .Where(t => t.SceneObject.ActiveInHierarchy && t.Transform.Find(Content.UI.Shared.TipBand.BodyName)?.SceneObject.GetComponent<Sprite>() is { SpriteName: var name }
                && name == Content.UI.Kit.Theme.KitSprites.TipSolid)
            .Select(t => UiTools.ScreenRect(t.Transform.Find(Content.UI.Shared.TipBand.BodyName)!.SceneObject))
            // With the plate that stands behind them there.
            .Concat(SceneObject.FindObjectsOfType<Content.UI.Shared.TipBand>().Select(b => b.cover)
                .Where(c => c is { IsActiveAndEnabled: true, FinalAlpha: > 0.05f }).Select(c => UiTools.ScreenRect(c!.SceneObject))).ToList();
        if (backs.Count > 0)
            foreach (var window in windows)
            {
                // A window drawn in front hides the rest of a line that runs on under it.
                int depth = window.GetComponent<Panel>()?.Depth ?? int.MinValue;
                var hiding = backs.Concat(windows.Where(w => (w.GetComponent<Panel>()?.Depth ?? int.MinValue) > depth).Select(w => UiTools.ScreenRect(w.Frame!.SceneObject))).ToList();
                foreach (var label in window.Frame!.SceneObject.GetComponentsInChildren<Label>())
                {
                    if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0 || label.FinalAlpha <= 0.05f) continue;
                    foreach (var line in PrintedLines(label))
                        if (backs.Any(b => MathF.Min(b.XMax, line.XMax) - MathF.Max(b.X, line.X) > 1 && MathF.Min(b.YMax, line.YMax) - MathF.Max(b.Y, line.Y) > 1)
                            && !HiddenWhole(line, hiding))
                        {
                            yield return $"{screen}: the tips' backs at {string.Join(", ", backs)} leave part of \"{label.ShownText}\" of {window.SceneObject.Name} at {line} showing beside them";
                            break;
                        }
                }
            }
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName)?.SceneObject.GetComponent<Sprite>() is not { } back
                || back.SpriteName == Content.UI.Kit.Theme.KitSprites.TipSolid) continue;
            var pill = UiTools.ScreenRect(back.SceneObject);
            foreach (var window in windows)
                foreach (var label in window.Frame!.SceneObject.GetComponentsInChildren<Label>())
                {
                    if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0 || label.FinalAlpha <= 0.05f) continue;
                    foreach (var line in PrintedLines(label))
                        if (MathF.Min(pill.XMax, line.XMax) - MathF.Max(pill.X, line.X) > 1 && MathF.Min(pill.YMax, line.YMax) - MathF.Max(pill.Y, line.Y) > 1)
                        {
                            yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} lets \"{label.ShownText}\" of {window.SceneObject.Name} at {line} show through its plate";
                            break;
                        }
                }
        }
    }

    /// <summary>Whether these backs together cover the line from end to end and top to foot.</summary>
    static bool HiddenWhole(Rect line, List<Rect> backs)
    {
        float reached = line.X + 1;
        foreach (var back in backs.Where(b => b.Y <= line.Y + 1 && b.YMax >= line.YMax - 1).OrderBy(b => b.X))
        {
            if (back.X > reached) break;
            reached = MathF.Max(reached, back.XMax);
        }
        return reached >= line.XMax - 1;
    }

    /// <summary>
    /// Faults where a system tip on show (the maintenance countdown, which stays) lies over the title plate or the
    /// printed words of a window in sight, as over the title ribbon of a window opened while the countdown runs.
    /// </summary>
    public static IEnumerable<string> SystemTipsClearOfWindows(string screen)
    {
        var windows = InSight();
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.SystemMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            var pill = UiTools.ScreenRect(body.SceneObject);
            foreach (var window in windows)
            {
                if (window.Frame!.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName) is { SceneObject.ActiveInHierarchy: true } plate
                    && UiTools.ScreenRect(plate.SceneObject) is var ribbon
                    && MathF.Min(pill.XMax, ribbon.XMax) - MathF.Max(pill.X, ribbon.X) > 1 && MathF.Min(pill.YMax, ribbon.YMax) - MathF.Max(pill.Y, ribbon.Y) > 1)
                    yield return $"{screen}: the system tip \"{tip.label?.ShownText}\" at {pill} lies over the title plate of {window.SceneObject.Name} at {ribbon}";
                foreach (var label in window.Frame!.SceneObject.GetComponentsInChildren<Label>())
                {
                    if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0 || label.FinalAlpha <= 0.05f) continue;
                    var words = Printed(label);
                    if (MathF.Min(pill.XMax, words.XMax) - MathF.Max(pill.X, words.X) > 1 && MathF.Min(pill.YMax, words.YMax) - MathF.Max(pill.Y, words.Y) > 1)
                        yield return $"{screen}: the system tip \"{tip.label?.ShownText}\" at {pill} lies over \"{label.ShownText}\" of {window.SceneObject.Name} at {words}";
                }
            }
        }
    }

    /// <summary>
    /// The open windows, frontmost first, down to the frontmost that dims the screen behind it: what stands behind
    /// its curtain is put back, as the home screen is behind a window, and a tip may lie over it.
    /// </summary>
    static List<Content.UI.Kit.Parts.KitWindow> InSight()
    {
        var windows = Content.UI.Kit.Parts.KitWindow.Shown.Where(w => w.IsOpen && w.Frame is { SceneObject.ActiveInHierarchy: true })
            .OrderByDescending(w => w.GetComponent<Panel>()?.Depth ?? int.MinValue).ToList();
        int dimming = windows.FindIndex(w => w.Transform.Find("Curtain") is { SceneObject.ActiveInHierarchy: true });
        return dimming < 0 ? windows : windows[..(dimming + 1)];
    }

    /// <summary>
    /// The words either side of a tip that stands in a line of a window's words, in the gap between a heading's figure
    /// and the words at the line's other end, or none.
    /// </summary>
    static string? InAGapOfWords(Game.UI.Tips.NormalMessageTipUIView tip, Rect pill, Content.UI.Kit.Parts.KitWindow window)
    {
        var inLine = window.Frame!.SceneObject.GetComponentsInChildren<Label>()
            .Where(l => l.IsActiveAndEnabled && l.ShownText.Trim().Length > 0 && l.Width > 0 && l.FinalAlpha > 0.05f)
            .Select(l => (l.ShownText, Words: Printed(l))).Where(w => MathF.Min(pill.YMax, w.Words.YMax) - MathF.Max(pill.Y, w.Words.Y) > 1).ToList();
        var left = inLine.Where(w => w.Words.XMax <= pill.X).Select(w => w.ShownText).FirstOrDefault();
        var right = inLine.Where(w => w.Words.X >= pill.XMax).Select(w => w.ShownText).FirstOrDefault();
        return left is not null && right is not null ? $"between \"{left}\" and \"{right}\"" : null;
    }

    static IEnumerable<string> TipClearOfWords(string screen, Game.UI.Tips.NormalMessageTipUIView tip, Rect pill, Content.UI.Kit.Parts.KitWindow window)
    {
        foreach (var label in window.Frame!.SceneObject.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0 || label.FinalAlpha <= 0.05f) continue;
            var words = Printed(label);
            if (MathF.Min(pill.XMax, words.XMax) - MathF.Max(pill.X, words.X) > 1 && MathF.Min(pill.YMax, words.YMax) - MathF.Max(pill.Y, words.Y) > 1)
                yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} lies over \"{label.ShownText}\" of {window.SceneObject.Name} at {words}";
        }
        // A well (a list's or a drawing's) holds a tip wholly or not at all: none lies across its top, its foot or
        // either side, nor across the gap between two wells.
        foreach (var well in window.Frame!.SceneObject.GetComponentsInChildren<Sprite>())
        {
            if (!well.IsActiveAndEnabled || well.SpriteName != Content.UI.Kit.Theme.KitSprites.Inset) continue;
            var edges = UiTools.ScreenRect(well.SceneObject);
            if (MathF.Min(pill.XMax, edges.XMax) - MathF.Max(pill.X, edges.X) > 1 && MathF.Min(pill.YMax, edges.YMax) - MathF.Max(pill.Y, edges.Y) > 1
                && !Inside(edges, pill))
                yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} lies across the edge of the well {well.SceneObject.Name} at {edges}";
        }
        // Nor does it hide any part of a list's row where the list shows it.
        foreach (var list in window.Frame!.SceneObject.GetComponentsInChildren<Content.UI.Kit.Parts.KitList>())
        {
            if (!list.SceneObject.ActiveInHierarchy || list.Content is not { } rows) continue;
            var shown = UiTools.ScreenRect(list.SceneObject);
            for (int i = 0; i < rows.ChildCount; i++)
            {
                if (rows.GetChild(i) is not { SceneObject.ActiveInHierarchy: true } row) continue;
                var at = UiTools.ScreenRect(row.SceneObject);
                float low = MathF.Max(at.Y, MathF.Max(pill.Y, shown.Y)), high = MathF.Min(at.YMax, MathF.Min(pill.YMax, shown.YMax));
                if (MathF.Min(pill.XMax, at.XMax) - MathF.Max(pill.X, at.X) > 1 && high - low > 1)
                    yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} lies over the list's row {row.SceneObject.Name} at {at}";
            }
        }
    }

    /// <summary>
    /// Faults where a tip stands inside a list that shows rows: under its last member it reads as one more row. A tip
    /// may stand in a list with nothing in it, in the room its empty word leaves.
    /// </summary>
    public static IEnumerable<string> TipsOutOfListedRows(string screen)
    {
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            var pill = UiTools.ScreenRect(body.SceneObject);
            foreach (var window in InSight())
                foreach (var list in window.Frame!.SceneObject.GetComponentsInChildren<Content.UI.Kit.Parts.KitList>())
                {
                    if (!list.SceneObject.ActiveInHierarchy || list.Content is not { } rows || !rows.Children.Any(r => r.SceneObject.ActiveInHierarchy)) continue;
                    var shown = UiTools.ScreenRect(list.SceneObject);
                    if (MathF.Min(pill.XMax, shown.XMax) - MathF.Max(pill.X, shown.X) > 1 && MathF.Min(pill.YMax, shown.YMax) - MathF.Max(pill.Y, shown.Y) > 1)
                        yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} stands among the rows of the list {list.SceneObject.Path} at {shown}";
                }
        }
    }

    /// <summary>
    /// Faults where a tip stands outside the frame of the window in front: a window that fills the screen's height at
    /// 16:9 keeps its tips inside it, in a well or beside one, at every shape, rather than above it on a taller screen.
    /// </summary>
    public static IEnumerable<string> TipsInsideTheWindow(string screen)
    {
        if (InSight().FirstOrDefault() is not { } front) yield break;
        var frame = UiTools.ScreenRect(front.Frame!.SceneObject);
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.Transform.Find(Content.UI.Shared.TipBand.BodyName) is not { } body) continue;
            var pill = UiTools.ScreenRect(body.SceneObject);
            if (!Inside(frame, pill)) yield return $"{screen}: the tip \"{tip.label?.ShownText}\" at {pill} stands outside the frame of {front.SceneObject.Path} at {frame}";
        }
    }

    /// <summary>
    /// The tips on show inside the window in front and clear of the windows' plates, frames, words, wells, listed rows and buttons as the
    /// window stands, then at 4:3 and at 21:9, each shape's pictures kept; the window goes back to its own shape after.
    /// The same tips stand at every shape: one that fades or comes while the shapes are looked at is a fault too.
    /// </summary>
    public static IEnumerable<string> TipsClearAtEveryShape(Journey game, string screen)
    {
        var faults = new List<string>();
        var (width, height) = (Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        string[] tips = TipsOnShow();
        foreach (var (w, h) in new[] { (width, height), (1024, 768), (2520, 1080) })
        {
            string shape = $"{screen}-{w}x{h}";
            game.Resize(w, h).Frames(2).Snap(shape);
            // A tip gone or come since the check began leaves the others laid out anew: what is measured is no longer
            // the screen the check was asked about.
            if (TipsOnShow() is var now && !now.SequenceEqual(tips))
                faults.Add($"{shape}: the tips on show went from \"{string.Join("\", \"", tips)}\" to \"{string.Join("\", \"", now)}\" while the shapes were looked at");
            faults.AddRange(TipsInsideTheWindow(shape));
            faults.AddRange(TipsClearOfPlates(shape));
            faults.AddRange(TipsClearOfWords(shape));
            faults.AddRange(TipsOutOfListedRows(shape));
            faults.AddRange(TipsClearOfButtons(shape));
        }
        game.Resize(width, height);
        return faults;
    }

    static string[] TipsOnShow() => [.. SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipController>()
        .Where(t => t.SceneObject.ActiveInHierarchy).Select(t => t.shownText).Order(StringComparer.Ordinal)];

    /// <summary>Where a label's words are printed on the screen: its printed width, placed by its alignment, and its lines' height.</summary>
    public static Rect Printed(Label label)
    {
        var rect = UiTools.ScreenRect(label.SceneObject);
        float perUnit = rect.Width / label.Width, width = label.Block.Width * perUnit, height = MathF.Min(rect.Height, label.Block.Height * perUnit);
        float x = label.Alignment switch
        {
            TextAlignment.Center => rect.Center.X - width / 2,
            TextAlignment.Right => rect.XMax - width,
            _ => rect.X,
        };
        return new Rect(x, rect.Center.Y - height / 2, width, height);
    }

    /// <summary>Where each line of a label's words is printed on the screen, each as wide as its own words.</summary>
    public static IEnumerable<Rect> PrintedLines(Label label)
    {
        var whole = Printed(label);
        var lines = label.Block.Lines;
        if (lines.Count < 2 || label.Block.Width <= 0)
        {
            yield return whole;
            yield break;
        }
        float perUnit = whole.Width / label.Block.Width, lineHeight = whole.Height / lines.Count;
        for (int i = 0; i < lines.Count; i++)
        {
            float width = lines[i].Width * perUnit;
            float x = label.Alignment switch
            {
                TextAlignment.Center => whole.Center.X - width / 2,
                TextAlignment.Right => whole.XMax - width,
                _ => whole.X,
            };
            yield return new Rect(x, whole.YMax - (i + 1) * lineHeight, width, lineHeight);
        }
    }

    /// <summary>How high a label's type stands on the screen, in pixels, at the size it prints at.</summary>
    public static float TypeSize(Label label) => label.Block.FontSize * UiTools.ScreenRect(label.SceneObject).Height / Math.Max(1, label.Height);

    /// <summary>A fault for each shown button under the root whose caption prints smaller than it is set.</summary>
    public static IEnumerable<string> CaptionsAtFullSize(SceneObject root, string screen)
    {
        foreach (var button in root.GetComponentsInChildren<Button>())
            if (button.SceneObject.ActiveInHierarchy
                && button.Transform.Find(Game.UI.Widgets.UIGrayView.CaptionName)?.SceneObject.GetComponent<Label>() is { IsActiveAndEnabled: true } caption
                && caption.ShownText.Trim().Length > 0 && caption.Block.FontSize < caption.FontSize)
                yield return $"{screen}: \"{caption.ShownText}\" on {button.SceneObject.Path} prints at {caption.Block.FontSize} of {caption.FontSize}";
    }

    /// <summary>Fails with every fault of the screens looked at.</summary>
    public static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join("\n", faults));

    static bool Clipped(SceneObject obj)
    {
        for (var at = obj.Transform.Parent; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Panel>() is { HasClipping: true }) return true;
        return false;
    }

    static int Letters(string text) => text.Count(c => !char.IsWhiteSpace(c) && c != '\u2026');

    /// <summary>Whether the span from <paramref name="low"/> to <paramref name="high"/> reaches more than a pixel into the band between <paramref name="from"/> and <paramref name="to"/>.</summary>
    static bool OnBand(float low, float high, float from, float to) => low < to - 1 && from + 1 < high;

    static bool Touches(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    static bool Inside(Rect outer, Rect r) => r.X >= outer.X - 1 && r.Y >= outer.Y - 1 && r.XMax <= outer.XMax + 1 && r.YMax <= outer.YMax + 1;
}
