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
        Assert.Equal((red, blue), (image.Color, image.Material?.Color));

        UITools.SetGray(image, true);
        image.color = blue;
        Assert.Equal(Color.White, UIEffectData.Instance.GrayMat.Color);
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

        relay.Node.IsActive = false;
        relay.Interrupt();

        Assert.Equal([PointerInterruptType.InterruptDown, PointerInterruptType.InterruptDrag], cutOff);
    }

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

    static void OnCanvas(Node child) => new Node("Canvas", child).With(new Canvas());
}
