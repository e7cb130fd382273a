/*
 * Tests the dialog framework on bare layers instead of the full game. WithLayers builds the
 * persistent objects and initialises UIManager; Bind then clears the registry, registers Sample
 * and starts its preload, which takes a few frames to arrive. Calling Bind again plays the part of
 * a scene switch. Sample counts its callbacks on one shared instance, so the counts run on across
 * a second Bind. The list and pager tests build their nodes by hand on the same layers.
 */
namespace Swerve.Tests;

public class DialogTests
{
    [Fact]
    public void Two_shows_during_one_preload_show_once()
    {
        using var game = WithLayers();
        Bind();
        // Both calls come before a frame has passed, while the panel is still loading, so the
        // second has to merge with the first.
        Sample.Instance.Show();
        Sample.Instance.Show();

        game.Frames(3);

        Assert.Equal((1, 1, true), (Sample.Instance.Inits, Sample.Instance.Showings, Sample.Instance.IsVisble));
    }

    [Fact]
    public void A_dialog_left_showing_at_a_scene_switch_stops_and_can_be_shown_again()
    {
        using var game = WithLayers();
        Bind();
        Sample.Instance.Show();
        game.Frames(3);
        var ticks = Sample.Instance.Ticks;

        // Only three frames have passed, far less than the one-second timer started in AfterShow.
        // If that timer survived the switch, it would ring during the two-second wait.
        Bind();
        game.Wait(2);
        Assert.Equal((ticks, false), (Sample.Instance.Ticks, Sample.Instance.TimerRang));

        Sample.Instance.Show();
        game.Wait(2);
        Assert.Equal((2, true), (Sample.Instance.Showings, Sample.Instance.TimerRang));
    }

    /// <summary>
    /// IsVisble is already true inside AfterShow and still true inside AfterHide, with the event
    /// following each. A dialog that hides itself in AfterShow never announces True, and the Hide
    /// call made from outside afterwards adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "shows True, event True, hides True, event False")]
    [InlineData(true, "shows True, hides True, event False")]
    public void A_dialog_counts_as_shown_through_its_show_steps_and_its_hide_steps(bool hidesAsItOpens, string expected)
    {
        using var game = WithLayers();
        Bind();
        List<string> seen = [];
        (Sample.Instance.Seen, Sample.Instance.HidesAsItOpens) = (seen, hidesAsItOpens);
        Sample.Instance.OnVisbleChangedEvent += isVisible => seen.Add($"event {isVisible}");

        Sample.Instance.Show();
        game.Frames(3);
        Sample.Instance.Hide();

        Assert.Equal((expected, false), (string.Join(", ", seen), Sample.Instance.IsVisble));
    }

    [Fact]
    public void A_panel_that_was_asked_for_by_an_earlier_binding_never_arrives()
    {
        using var game = WithLayers();
        Bind();
        Sample.Instance.Show();
        Bind();

        game.Frames(3);

        // Only the second binding's panel is initialised, and the Show asked of the first is not
        // carried over to it.
        Assert.Equal((1, 0), (Sample.Instance.Inits, Sample.Instance.Showings));
        Assert.Single(UIManager.Instance.CanvasTop.Node.Children);
    }

    [Fact]
    public void The_registry_refuses_a_second_binding_and_an_unbound_dialog()
    {
        using var game = WithLayers();
        UIContent.Instance.BindMainScence(null);
        // Has to be raised when a dialog is added to the main scene.
        Assert.Equal(21, UIManager.Instance.Dialogs.Count());
        // The message reports a duplicate key: the two scenes share at least one dialog, so
        // Destroy must run between their bindings.
        Assert.Equal("已经存在重复key!", Assert.ThrowsAny<Exception>(() => UIContent.Instance.BindGameScence(null)).Message);

        UIManager.Instance.Destroy();
        Assert.Equal("UIContent未绑定MainDialog面板路径", Assert.ThrowsAny<Exception>(MainDialog.Instance.Show).Message);
    }

    [Fact]
    public void The_toast_shows_one_message_at_a_time()
    {
        using var game = WithLayers();
        UIContent.Instance.BindDialog(UIDialogType.PopupDailog, UICanvasType.Top, "PopupPanel", PopupDailog.Instance, isPreload: true);
        UIManager.Instance.CheckPreload();

        PopupDailog.Instance.ShowMessage("first");
        game.Wait(0.5f);
        // Half a second in, the first message is still up, so this one is dropped. It neither
        // replaces the first nor shows once that has gone.
        PopupDailog.Instance.ShowMessage("second");
        Assert.Equal("first", game.TextOf("PopupPart/BottomPart/Text"));
        game.Wait(1.1f);
        Assert.False(game.Sees("PopupPart"));
    }

    [Fact]
    public void A_long_list_scrolls_with_a_fixed_number_of_cells()
    {
        using var game = WithLayers();
        UIContent.Instance.BindCom<UIComponet>(UIComType.MessageItem, "PopupPanel");
        var content = new Node("Content").Pin(Anchor.TopLeft);
        var viewport = Group("Viewport", content).Sized(200, 350);
        var list = content.Add(new UILoopList { ViewPort = viewport, StartAxis = GridAxis.Vertical, ConstraintCount = 2 });
        list.BIndDataList<UIComponet>(Enumerable.Range(0, 100).ToList(), UIComType.MessageItem);

        // 100 items in 2 columns make 50 rows of 100 units, hence the height of 5000. Scrolled by
        // 1050, the 350-unit viewport shows rows 10 to 13. The list keeps two spare rows on either
        // side, rows 8 to 15, which are the 16 cells with indices 16 to 31.
        content.Rect.Position = new Vector2(0, 1050);
        game.Frames(2);

        Assert.Equal((new Vector2(200, 5000), 16), (content.Rect.Size, content.Children.Count));
        Assert.Equal(Enumerable.Range(16, 16), list.ValidListCom.Select(cell => cell.DataIndex).Order());
        // Clearing hands the cells back to the pool instead of destroying them, so all 16 must be
        // counted there.
        list.RecyleAndClearList();
        Assert.Equal(16, UIManager.Instance.GetComCountInPool(UIComType.MessageItem));
    }

    /// <summary>
    /// The pager starts on page 2, the last, and a pull to the right leads to page 1. A pull of 0.2
    /// of the screen width turns within 10 frames but not when spread over 60, where 0.6 does.
    /// Pulling left from the last page leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 10, 2)]
    [InlineData(0.2f, 10, 1)]
    [InlineData(0.2f, 60, 2)]
    [InlineData(0.6f, 60, 1)]
    [InlineData(-0.4f, 10, 2)]
    public void A_pager_turns_for_a_quick_flick_or_a_long_pull(float pull, int frames, int page)
    {
        using var game = WithLayers();
        var pages = Group("Content", Group("A"), Group("B"), Group("C")).Pin(Anchor.Right);
        var pager = Scroll("Pager", pages, isVertical: false).Add<UIDragpageView>();
        UIManager.Instance.CanvasMid.Node.With(pager.Node);

        game.Step().Drag(new Vector2(0.4f, 0.5f), new Vector2(0.4f + pull, 0.5f), frames).Wait(1);

        Assert.Equal(page, pager.currentPageIndex);
        // Progress runs from 0 to 1 over three pages, so page 1 lies at 0.5 and page 2 at 1.
        Assert.Equal(page / 2f, pager.Node.Get<ScrollView>().Progress.X, 0.01f);
    }

    /// <summary>
    /// currentPageIndex reads 2 until a turn happens, even with one or two pages. Rows without a
    /// last argument get an empty changes array, which means that OnPageChanged must not fire.
    /// </summary>
    [Theory]
    [InlineData(2, 0.05f, 2)]
    [InlineData(2, 0.3f, 1, 1)]
    [InlineData(2, -0.3f, 2)]
    [InlineData(1, 0.3f, 2)]
    public void A_pager_of_fewer_than_three_pages_keeps_its_page_when_a_drag_cannot_turn(int count, float pull, int page, params int[] changes)
    {
        using var game = WithLayers();
        var pages = Group("Content", [.. Enumerable.Range(0, count).Select(index => Group($"Page{index}"))]).Pin(Anchor.Right);
        var pager = Scroll("Pager", pages, isVertical: false).Add<UIDragpageView>();
        List<int> changed = [];
        pager.OnPageChanged += changed.Add;
        UIManager.Instance.CanvasMid.Node.With(pager.Node);

        game.Step().Drag(new Vector2(0.4f, 0.5f), new Vector2(0.4f + pull, 0.5f)).Wait(1);

        Assert.Equal(page, pager.currentPageIndex);
        Assert.Equal(changes, changed);
    }

    /// <summary>
    /// The persistent objects have to exist before Init, which sets up the canvases the tests hang
    /// their nodes on. The caller disposes the game.
    /// </summary>
    static Playtest WithLayers()
    {
        var game = Playtest.Empty();
        new Template(() =>
        {
            LaunchScene.BuildPersistentObjects();
            return new Node("Scene");
        }).Spawn();
        UIManager.Instance.Init(Loading.Hide);
        return game;
    }

    static void Bind()
    {
        // Without this, a repeated Bind would be refused as a duplicate key.
        UIManager.Instance.Destroy();
        UIContent.Instance.BindDialog(UIDialogType.BackDialog, UICanvasType.Top, "PopupPanel", Sample.Instance, isPreload: true);
        UIManager.Instance.CheckPreload();
    }

    /// <summary>
    /// Records what the framework calls and when. HidesAsItOpens makes it hide from within its own
    /// show step, and TimerRang tells whether a delayed call outlived the dialog.
    /// </summary>
    sealed class Sample : UIDialog<Sample>
    {
        public int Inits, Showings, Ticks;
        public bool TimerRang, HidesAsItOpens;
        public List<string>? Seen;

        public override void Init() => Inits++;

        public override void AfterShow()
        {
            Showings++;
            Seen?.Add($"shows {IsVisble}");
            StartTicking();
            After(1, () => TimerRang = true);
            if (HidesAsItOpens)
                Hide();
        }

        public override void AfterHide() => Seen?.Add($"hides {IsVisble}");

        public override void Update() => Ticks++;
    }
}
