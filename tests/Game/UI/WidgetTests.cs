/*
 * Tests single widgets on an empty app: tinted graphics, interrupted drags, a scrolling list
 * nested in a pager, and sub-panels. OnCanvas gives a node the canvas parent it needs. The drag
 * tests differ in who sends the input: some use the Drag helper, others press, move and release
 * step by step to control the path.
 */
namespace Swerve.Tests;

public class WidgetTests
{
    [Fact]
    public void A_colour_image_paints_its_own_material_and_never_the_shared_grey()
    {
        using var game = Playtest.Empty();
        var (red, blue) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF));
        var image = new UIColorImage { color = red };
        OnCanvas(Group("Image").With(image));

        image.color = blue;
        // Setting color on the live image reaches only the material; the graphic's own Color keeps
        // the red it was created with.
        Assert.Equal((red, blue), (image.Color, image.Material?.Color));

        // Graying swaps in a material shared by all grey images, so a tint written to it would
        // colour the others too. It must stay white.
        UITools.SetGray(image, true);
        image.color = blue;
        Assert.Equal(Color.White, UIEffectData.Instance.GrayMat.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_colour_graphics_from_one_template_never_recolour_each_other(bool isText)
    {
        using var game = Playtest.Empty();
        var (shared, red) = (new UiMaterial(UiShading.Plain), Color.Hex(0xFF0000));
        var canvas = new Node("Canvas").With(new Canvas());
        // Both spawns are handed the same material object, so the first one painted must get a
        // copy of its own before the colour is written.
        var template = new Template(() => new Node("Tint").With(isText ? new UIColorText { Material = shared } : new UIColorImage { Material = shared }));
        var (first, second) = (template.Spawn(canvas).Get<Graphic>(), template.Spawn(canvas).Get<Graphic>());

        Paint(first, red);
        game.Step();

        Assert.Equal((red, Color.White, Color.White), (first.Material?.Color, second.Material?.Color, shared.Color));
        Assert.NotSame(first.Material, second.Material);

        static void Paint(Graphic graphic, Color color)
        {
            if (graphic is UIColorText text)
                text.color = color;
            else
                ((UIColorImage)graphic).color = color;
        }
    }

    [Fact]
    public void A_drag_that_loses_its_element_is_reported_as_cut_off_once()
    {
        using var game = Playtest.Empty();
        var relay = new PointerHandleEvent();
        List<PointerInterruptType> cutOff = [];
        relay.OnInterrupt += cutOff.Add;
        OnCanvas(Group("Pad").Touchable().With(relay));
        game.App.Input.Press(Screen.Size / 2);
        game.Step().App.Input.Move(Screen.Size / 4);
        game.Step();

        // Deactivating the node and calling Interrupt both end the same gesture, yet each
        // interrupt type may be reported once only.
        relay.Node.IsActive = false;
        relay.Interrupt();

        Assert.Equal([PointerInterruptType.InterruptDown, PointerInterruptType.InterruptDrag], cutOff);
    }

    /// <summary>
    /// The pager starts on page 2, where the list is. The level drag turns to page 1 and leaves the
    /// rows still; the steep one scrolls the rows and keeps the page, although it also moves 0.15
    /// sideways.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 1)]
    [InlineData(0.15f, 0.3f, 2)]
    public void A_list_inside_a_page_turns_the_page_only_for_a_level_drag(float across, float up, int page)
    {
        using var game = Playtest.Empty();
        var rows = Group("Rows").Across(Anchor.Top, 0, 5000);
        var list = Scroll("List", rows, isVertical: true).With(new UIChildScrollView());
        var pager = Scroll("Pager", Group("Content", Group("A"), Group("B"), list).Pin(Anchor.Right), isVertical: false).Add<UIDragpageView>();
        OnCanvas(pager.Node);

        game.Step().Drag(new Vector2(0.4f, 0.4f), new Vector2(0.4f + across, 0.4f + up)).Wait(1);

        Assert.Equal((page, up > 0), (pager.currentPageIndex, rows.Rect.Position.Y > 100));
    }

    /// <summary>
    /// The first row goes level and then steep, the second steep and then level. In the first, the
    /// level 0.06 is too short to turn the page; in the second, the level 0.15 turns it.
    /// </summary>
    [Theory]
    [InlineData(0.06f, 0, 0.06f, 0.2f, 2)]
    [InlineData(0, 0.2f, 0.15f, 0.23f, 1)]
    public void A_bent_drag_in_a_page_gives_each_step_to_the_list_or_the_pager_by_its_own_slope(float bendX, float bendY, float endX, float endY, int page)
    {
        using var game = Playtest.Empty();
        var rows = Group("Rows").Across(Anchor.Top, 0, 5000);
        var list = Scroll("List", rows, isVertical: true).With(new UIChildScrollView());
        var pager = Scroll("Pager", Group("Content", Group("A"), Group("B"), list).Pin(Anchor.Right), isVertical: false).Add<UIDragpageView>();
        OnCanvas(pager.Node);
        var (start, bend, end) = (new Vector2(0.4f, 0.4f), new Vector2(0.4f + bendX, 0.4f + bendY), new Vector2(0.4f + endX, 0.4f + endY));
        // Only the steep leg may scroll the list, and it rises by 0.2 of the screen height in both
        // rows. The second row's level leg climbs another 0.03, which must not count. Dividing by
        // PixelScale turns pixels into canvas units.
        var steepRise = (bendX == 0 ? bend.Y - start.Y : end.Y - bend.Y) * game.App.ScreenSize.Y / pager.Node.FindAbove<Canvas>()!.PixelScale;

        // Five points per leg at 0.2, 0.4 and so on up to 1. Leaving out 0 keeps the bend from
        // being sent twice.
        var steps = Enumerable.Range(1, 5).Select(step => step / 5f);
        game.Step().App.Input.Press(start * game.App.ScreenSize);
        foreach (var point in steps.Select(t => Vector2.Lerp(start, bend, t)).Concat(steps.Select(t => Vector2.Lerp(bend, end, t))))
            game.Step().App.Input.Move(point * game.App.ScreenSize);
        game.Step();
        // Read before the release, so that no movement after letting go can alter the measured
        // rise.
        var rise = rows.Rect.Position.Y;
        game.App.Input.Release(end * game.App.ScreenSize);
        game.Step().Wait(1);

        Assert.Equal(steepRise, rise, tolerance: 1);
        Assert.Equal(page, pager.currentPageIndex);
    }

    [Fact]
    public void A_sub_panel_starts_hidden_and_reports_each_real_change_to_every_subscription()
    {
        using var game = Playtest.Empty();
        var group = new UiGroup();
        OnCanvas(Group("Page").With(group));
        var page = new CountedSubDialog();
        List<bool> seen = [];
        page.SubscibeOnShowOrHideEvent(seen.Add);
        // Subscribing the same handler twice counts as two subscriptions. The first Show reports
        // true to both and the repeated one reports nothing; after one is removed, Hide reports a
        // single false.
        page.SubscibeOnShowOrHideEvent(seen.Add);

        page.BindSubDialog(group.Node);
        // Binding runs Init once and hides the panel, but raises no event, since seen starts with
        // the Show.
        Assert.Equal((1, 0f, false, false), (page.Inits, group.Alpha, group.BlocksHits, page.IsVisble));

        page.Show();
        page.Show();
        Assert.Equal((1f, true), (group.Alpha, group.BlocksHits));
        page.UnsubscribeOnShowOrHideEvent(seen.Add);
        page.Hide();
        page.Hide();

        Assert.Equal([true, true, false], seen);
        Assert.Equal((0f, false), (group.Alpha, group.BlocksHits));
    }

    sealed class CountedSubDialog : BaseSubDialog
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    static void OnCanvas(Node child) => new Node("Canvas", child).With(new Canvas());
}
