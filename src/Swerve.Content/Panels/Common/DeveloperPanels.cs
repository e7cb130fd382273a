/*
 * Builds the debug options, the frame-rate counter, the level picker and the test buttons from
 * code and registers each under the key its component looks for. Captions are written as plain
 * strings instead of text keys. The level picker goes through the shared panel helper; the others
 * get a canvas of their own from Overlay. Buttons everywhere come from Action and are laid out by
 * Grid.
 */
namespace Swerve.Content.Panels;

/// <summary>What only developers see, in English alone.</summary>
static class DeveloperPanels
{
    /// <summary>In front of the loading screen and the videos.</summary>
    const int SortingOrder = 5000;
    const float OptionHeight = 96;
    /// <summary>
    /// Feeds both the "6 levels" caption and the number of buttons, so the two can't disagree.
    /// </summary>
    const int PickerLevels = 6;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(DebugPanel.PanelKey, Options);
        catalog.AddTemplate(DrawFps.OverlayKey, FrameRate);
        catalog.AddTemplate(LevelTestDialog.PanelKey, LevelPicker);
        catalog.AddTemplate(UITestButton.PanelKey, TestButtons);
    }

    /// <summary>
    /// Each category yields two nodes, a heading and a grid of its options, which SelectMany
    /// flattens into one column. The column starts 180 down to clear the title.
    /// </summary>
    static Node Options() => Overlay("DebugPanel", SortingOrder,
        Scrim("Scrim", 0.88f),
        Title("Title").Says("Debug (F1 closes)").Across(Anchor.Top, -Theme.Margin, 120),
        Column("Categories", 24, [.. DebugPanel.FindOptions().SelectMany(category => new[]
        {
            Heading("Heading").Says(category.Key).Colored(Theme.Gold).Sized(984, 96),
            Grid(category.Key, OptionHeight, [.. category.Select(option => Action(option.Name, option.Name, option.Run))]),
        })]).Fill(0, 180, 0, 0).Aligned(Anchor.Top));

    /// <summary>
    /// One order above the debug panel, 5001 against 5000, so the counter stays readable while that
    /// panel is open.
    /// </summary>
    static Node FrameRate() => Overlay("FrameRate", SortingOrder + 1,
        Heading("Value", 60).Colored(Color.Hex(0x00EB00)).Outlined().Pin(Anchor.TopRight, 0, -10, 200, 80));

    static Node LevelPicker() => Panel(LevelTestDialog.PanelKey,
        Backdrop(),
        Group("TopPart",
            Title("TextName").Says("Level picker").Across(Anchor.Top, -200, 120),
            Heading("TextRegion").Says("Chapter 1").Colored(Theme.Gold).Across(Anchor.Top, -290, 70)
                .With(Group("FlagPart", Body("TextValue").Says($"{PickerLevels} levels").Colored(Theme.QuietText).Across(Anchor.Bottom, -54, 50)))),
        Scroll("Scroll View", Grid("MiddlePart", OptionHeight, [.. Enumerable.Range(1, PickerLevels).Select(LevelButton)]).Pin(Anchor.Top), isVertical: true)
            .Fill(0, 440, 0, 0));

    static Node LevelButton(int number)
    {
        // The same component must be both wired to the click and attached to the button, since it
        // carries the level: button 3 is "Level3", reads "1-3" and has levelid 3.
        var test = new LevelTest { levelid = number };
        return Action($"Level{number}", $"1-{number}", test.OnClick).With(test);
    }

    static Node TestButtons()
    {
        // Created before the tree because both buttons need its methods as handlers; the same
        // instance is then attached to the root.
        var actions = new UITestButton();
        var fill = BarFill("Fill", Tone.Gain, 32);
        return Overlay("TestButtons", (int)UICanvasType.Low + 1,
            Bar("FillTest", 400, 32, fill).Pin(Anchor.Bottom, 0, 300),
            Grid("Buttons", OptionHeight, Action("Speed", "Nitro", actions.OnClickSpeed), Action("Spin", "Stunt", actions.OnClickSpin)).Pin(Anchor.Bottom, 0, 180))
            .With(actions, new TestChangeNameAnimation { image = fill.Get<Image>() });
    }

    static Node Overlay(string name, int sortingOrder, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new Canvas { SortingOrder = sortingOrder }, new GameScaler());

    /// <summary>
    /// Two cells and the gap fill the width exactly: 2 * 484 + 16 = 984. Change them together.
    /// </summary>
    static Node Grid(string name, float height, params ReadOnlySpan<Node> buttons) => Group(name, buttons).Sized(984, height)
        .With(new GridLayout { Columns = 2, CellSize = new Vector2(484, height), Spacing = new Vector2(16, 24), FitsContent = true });

    static Node Action(string name, string caption, Action run)
    {
        var button = TextButton(name, Tone.Quiet, height: OptionHeight).Set<Button>(clickable => clickable.Clicked += run);
        button["Text"].Says(caption);
        return button;
    }
}
