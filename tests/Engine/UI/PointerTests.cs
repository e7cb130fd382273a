/*
 * Sends presses, drags, wheel and key input to a running game and checks which nodes receive it.
 * Each test puts its nodes on a canvas through OnCanvas, and a node made by Clicker appends its
 * name to _clicks, so the list shows what was clicked and in which order. xUnit makes a new
 * instance for each test case, so the list starts empty.
 */
namespace Swerve.Tests;

public class PointerTests
{
    readonly List<string> _clicks = [];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1536, 2048)]
    public void Every_quick_click_arrives_at_any_screen_size(int width, int height)
    {
        using var game = Playtest.Launch(configure: options => options with { FirstScene = null, ScreenSize = new Vector2(width, height) });
        var button = Clicker("Corner").Pin(Anchor.TopRight, 0, 0, 100, 100);
        OnCanvas(button);
        var corner = new Vector2(width - 5, height - 5);
        // The 20 presses and releases are sent before a frame runs, so clicks that share a frame
        // must not merge; the frames afterwards give time to deliver them.
        for (var click = 0; click < 20; click++)
        {
            game.App.Input.Press(corner);
            game.App.Input.Release(corner);
        }

        game.Frames(20);

        Assert.Equal(20, _clicks.Count);
    }

    [Fact]
    public void What_is_unseen_can_block_and_what_is_seen_can_let_through()
    {
        using var game = Playtest.Empty();
        var cover = Panel("Cover", Blocker("Black"));
        var opening = Group("Opening", Group("Dim").Sized(4000, 4000).With(new CutoutImage { IsHitTarget = true })).Sized(100, 100).With(new Cutout());
        OnCanvas(Clicker("Below"), opening, cover);
        var group = cover.Get<UiGroup>();

        // An alpha of zero hides the cover but leaves its BlocksHits as it was, so the tap must
        // still stop there.
        group.Alpha = 0;
        game.TapAt(Screen.Size / 2);
        Assert.Empty(_clicks);

        (group.Alpha, group.BlocksHits) = (1, false);
        // One click is expected from two taps: the dim image stops the first, and the 100 by 100
        // opening at the centre lets the second through.
        game.TapAt(Screen.Size / 4).TapAt(Screen.Size / 2);
        Assert.Equal(["Below"], _clicks);
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_and_the_wheel_reaches_the_end_of_a_list()
    {
        using var game = Playtest.Empty();
        var rows = Column("Content", 0, [.. Enumerable.Range(0, 20).Select(row => Clicker($"Row{row}").Sized(1000, 300))])
            .Across(Anchor.Top, 0, 0).Set<Layout>(layout => layout.FitsContent = true);
        OnCanvas(Scroll("List", rows, isVertical: true));

        game.Step().Drag(new Vector2(0.5f, 0.6f), new Vector2(0.5f, 0.3f)).Wait(2);
        Assert.Empty(_clicks);
        Assert.Equal(0, rows.Rect.Position.Y, 1f);

        game.ScrollTo(rows["Row19"]).Tap("Row19");
        Assert.Equal(["Row19"], _clicks);
    }

    [Fact]
    public void An_arrow_key_is_a_swipe_that_a_popup_stops_without_being_clicked()
    {
        using var game = Playtest.Empty();
        var fingers = new List<Finger>();
        Touches.FingerDown += fingers.Add;

        game.Press(Key.Left);
        OnCanvas(Clicker("Popup"));
        // Left was pressed on an empty canvas and Up comes once the popup is there, hence false
        // and then true; Q must add no finger.
        game.Press(Key.Up).Press(Key.Q);

        Assert.Equal([false, true], fingers.Select(finger => finger.StartedOverUi));
        Assert.True(fingers[0].Position.X < fingers[0].StartPosition.X);
        Assert.Empty(_clicks);
        Assert.False(Keys.WentDown(Key.Q));
    }

    static void OnCanvas(params Node[] children) => new Node("Canvas", children).With(new Canvas());

    Node Clicker(string name) => Group(name).Clickable().Set<Button>(button => button.Clicked += () => _clicks.Add(name));
}
