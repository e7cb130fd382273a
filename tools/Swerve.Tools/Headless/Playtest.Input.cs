namespace Swerve.Tools;

// An element is named by the end of its path, such as "ButtonStart" or "PausePopup/BottomPart/ButtonPart/ButtonNext", without "(Clone)".
public sealed partial class Playtest
{
    /// <summary>Less opaque than this, an element does not count as seen.</summary>
    const float Faint = 0.5f;

    /// <summary>The scene and the dialogs that are showing, for the message of a failure.</summary>
    public static string Situation =>
        $"Scene \"{Scene.Name}\", showing: {string.Join(", ", Screens.Select(dialog => dialog.GetType().Name))}"
        + (Loading.IsShowing ? " (loading)." : ".");

    /// <summary>The dialogs that are showing.</summary>
    public static IEnumerable<IUIDialog> Screens => UIManager.Instance.Dialogs.Where(dialog => dialog.IsVisble);

    /// <summary>Every UI element that is active and not faded out, scrolled out of view or not.</summary>
    public static IEnumerable<Node> Shown => Canvas.Running.SelectMany(canvas => ShownBelow(canvas.Node));

    /// <summary>Every button that a tap would reach now.</summary>
    public static IEnumerable<Node> Buttons => Shown.Where(node => node.TryGet<Button>() is { IsRunning: true, IsInteractable: true } && TapPoint(node) is not null);

    public static IEnumerable<Node> Elements(string pathEnd)
    {
        var name = pathEnd[(pathEnd.LastIndexOf('/') + 1)..];
        return Shown.Where(node => node.Name.StartsWith(name, StringComparison.Ordinal) && node.Path.Replace("(Clone)", "").EndsWith($"/{pathEnd}", StringComparison.Ordinal));
    }

    /// <summary>Where a tap would click an element, or reach it if it is no button; nowhere if it is covered or off the screen.</summary>
    public static Vector2? TapPoint(Node element)
    {
        var frame = HitTest.FrameOf(element);
        var area = frame.ScreenBounds.Intersect(frame.Clip);
        return !area.IsEmpty && HitTest.At(area.Center) is { } hit && (hit.IsWithin(element) || IsInButton(element, hit)) ? area.Center : null;
    }

    public bool Sees(string pathEnd) => Elements(pathEnd).Any();

    public bool CanTap(string pathEnd) => Elements(pathEnd).Any(element => TapPoint(element) is not null);

    /// <summary>The text of a label that is on screen.</summary>
    public string TextOf(string pathEnd) =>
        Elements(pathEnd).Select(element => element.TryGet<Label>()).OfType<Label>().LastOrDefault()?.Text
        ?? throw new PlaytestException($"No label \"{pathEnd}\" is on screen. {Situation}");

    /// <summary>Waits until an element can be reached, as a player would, and taps it.</summary>
    public Playtest Tap(string pathEnd, float withinSeconds = 15) =>
        Until(() => CanTap(pathEnd), withinSeconds, $"\"{pathEnd}\" to be tappable").Tap(Elements(pathEnd).First(element => TapPoint(element) is not null));

    public Playtest Tap(Node element) => TapAt(TapPoint(element) ?? throw new PlaytestException($"\"{element.Path}\" cannot be reached. {Situation}"));

    public Playtest TapAt(Vector2 pixel)
    {
        App.Input.Press(pixel);
        App.Input.Release(pixel);
        return Step();
    }

    /// <summary>Drags between two points given as fractions of the screen.</summary>
    public Playtest Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        App.Input.Press(from * App.ScreenSize);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            App.Input.Move(Vector2.Lerp(from, to, frame / (float)frames) * App.ScreenSize);
        }
        App.Input.Release(to * App.ScreenSize);
        return Step();
    }

    /// <summary>A quick swipe from the middle of the screen: left, right or up.</summary>
    public Playtest Swipe(Key direction)
    {
        var start = App.ScreenSize / 2;
        App.Input.Press(start);
        App.Input.Release(start + start / 3 * (direction switch { Key.Left => -Vector2.UnitX, Key.Right => Vector2.UnitX, _ => Vector2.UnitY }));
        return Step();
    }

    public Playtest Press(Key key)
    {
        App.Input.KeyDown(key);
        App.Input.KeyUp(key);
        return Step();
    }

    /// <summary>Turns the wheel over a list until an element in it can be reached.</summary>
    public Playtest ScrollTo(Node element)
    {
        for (var turns = 0; turns < 200 && TapPoint(element) is null; turns++)
        {
            var target = HitTest.ScreenBounds(element).Center;
            var (view, area) = ScrollViewsAbove(element).LastOrDefault(list => Vector2.Clamp(target, list.Area.Min, list.Area.Max)[AxisOf(list.View)] != target[AxisOf(list.View)]);

            // Inside its list, it may still lie under a bar along the edge.
            if (view is null)
                (view, area) = ScrollViewsAbove(element).FirstOrDefault();
            if (view is null)
                break;
            App.Input.Move(Vector2.Clamp(target, area.Grown(-20).Min, area.Grown(-20).Max).WithElement(AxisOf(view), area.Center[AxisOf(view)]));
            App.Input.Wheel(Vector2.Zero.WithElement(AxisOf(view), MathF.Sign((target - area.Center)[AxisOf(view)])));
            Frames(12);
        }
        return Wait(1);

        static int AxisOf(ScrollView view) => view.IsVertical ? 1 : 0;
    }

    static IEnumerable<(ScrollView View, Box Area)> ScrollViewsAbove(Node element)
    {
        for (var view = element.FindAbove<ScrollView>(); view is not null; view = view.Node.Parent?.FindAbove<ScrollView>())
            yield return (view, HitTest.ScreenBounds(view.Content.Parent!));
    }

    static bool IsInButton(Node element, Node hit) => element.FindAbove<Button>() is { } button && hit.FindAbove<Button>() == button;

    static IEnumerable<Node> ShownBelow(Node node) =>
        node.IsActive && node.TryGet<UiGroup>() is not { Alpha: < Faint } ? node.Children.SelectMany(ShownBelow).Prepend(node) : [];
}
