namespace Swerve.Tools;

public sealed partial class Monkey
{
    /// <summary>What the monkey does, and how often: on the screens and in a running race.</summary>
    static readonly (int OnScreens, int InRaces, Action<Monkey> Do)[] Habits =
    [
        (600, 8, monkey => monkey.TapButton()),
        (60, 2, monkey => monkey.TapTwoButtonsAtOnce()),
        (30, 2, monkey => monkey.HoldButton()),
        (120, 40, monkey => monkey.TapAnywhere()),
        (70, 100, monkey => monkey.Drag()),
        (40, 750, monkey => monkey.Swipe()),
        (20, 5, monkey => monkey.TurnWheel()),
        (30, 30, monkey => monkey.Stutter()),
        (8, 4, monkey => monkey.JumpClock()),
        (8, 4, monkey => monkey.LeaveAndReturn()),
        (4, 2, monkey => monkey.ChangeVideos()),
        (4, 2, monkey => monkey.Relaunch()),
        (0, 7, monkey => monkey.TakeWin()),
        (0, 7, monkey => monkey.PauseAtTheLastMoment()),
    ];

    static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up];

    readonly Dictionary<string, int> _tapsByButton = [];

    InputQueue Input => _game.App.Input;

    /// <summary>Every other monkey mixes sense into its nonsense, and so gets far into the campaign.</summary>
    bool IsEager => _game.Seed % 2 == 1;

    /// <summary>Every fifth one relaunches often enough to cut most lessons and rewards short somewhere.</summary>
    bool IsRestless => _game.Seed % 5 == 0;

    bool MayMeddle => !PlayerPrefsTools.IsFirstTutorial && !TutorialPlayDialog.Instance.IsVisble && _game.Player.carState != CarState.Death;

    void Act()
    {
        if (IsEager && _dice.Next(3) == 0)
            PressOn();
        if (IsRestless && _dice.Next(30) == 0)
            Relaunch();

        var weights = Array.ConvertAll(Habits, habit => IsRacing ? habit.InRaces : habit.OnScreens);
        var (index, roll) = (0, _dice.Next(weights.Sum()));
        while ((roll -= weights[index]) >= 0)
            index++;
        Habits[index].Do(this);

        // A third of the inputs follow hard on the one before, while panels are still moving.
        Frames(_dice.Next(3) == 0 ? _dice.Next(1, 5) : _dice.Next(5, 50));
    }

    T Any<T>(IReadOnlyList<T> options) => options[_dice.Next(options.Count)];

    Vector2 AnyPixel() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * _game.App.ScreenSize;

    /// <summary>Aims at a button, leaning to those it has tried least, or else anywhere.</summary>
    Vector2 Aim(string input)
    {
        var buttons = Playtest.Shown.Where(node => node.Components.Any(IsTappable) && Playtest.TapPoint(node) is not null).ToList();
        if (buttons is [])
        {
            var pixel = AnyPixel();
            Note(input, pixel);
            return pixel;
        }

        var button = new[] { Any(buttons), Any(buttons) }.MinBy(candidate => _tapsByButton.GetValueOrDefault(candidate.Path))!;
        _tapsByButton[button.Path] = _tapsByButton.GetValueOrDefault(button.Path) + 1;
        _coverage.Buttons.Add(button.Path);
        Note(input, button.Path);
        return Playtest.TapPoint(button)!.Value;
    }

    static bool IsTappable(Component part) => part is { IsRunning: true } and (IClickHandler or IPressHandler);

    void Tap(Vector2 pixel)
    {
        Input.Press(pixel);
        Input.Release(pixel);
    }

    void TapButton()
    {
        var pixel = Aim("tap");
        Tap(pixel);
        if (_dice.Next(8) != 0)
            return;
        Frames(_dice.Next(1, 10));
        Note("double tap");
        Tap(pixel);
    }

    void TapTwoButtonsAtOnce()
    {
        Vector2[] pixels = [Aim("two-finger tap"), Aim("two-finger tap")];
        foreach (var (finger, pixel) in pixels.Index())
            Input.Press(pixel, FingerSource.Touch, finger);
        Frames(_dice.Next(3));
        foreach (var (finger, pixel) in pixels.Index())
            Input.Release(pixel, FingerSource.Touch, finger);
    }

    void HoldButton()
    {
        var pixel = Aim("hold");
        Input.Press(pixel);
        Frames(_dice.Next(10, 120));
        Input.Release(pixel);
    }

    void TapAnywhere()
    {
        var pixel = AnyPixel();
        Note("stray tap", pixel);
        Tap(pixel);
    }

    void Drag()
    {
        var (from, to, frames) = (AnyPixel(), AnyPixel(), _dice.Next(1, 20));
        Note("drag", $"{from} to {to}");
        Input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Frames(1);
            Input.Move(Vector2.Lerp(from, to, frame / (float)frames));
        }
        Input.Release(to);
    }

    void Swipe()
    {
        var arrow = Any(Arrows);
        Note("swipe", arrow);
        _seconds += Playtest.FrameSeconds;
        _ = _dice.Next(2) == 0 ? _game.Swipe(arrow) : _game.Press(arrow);
    }

    void TurnWheel()
    {
        var (pixel, notches) = (AnyPixel(), _dice.Next(-8, 9));
        Note("wheel", $"{notches} at {pixel}");
        Input.Move(pixel);
        Input.Wheel(new Vector2(0, notches));
    }

    void Stutter()
    {
        var (count, seconds) = (_dice.Next(1, 12), Any([0, 0.001f, 0.05f, 0.1f, 0.5f, 5]));
        Note("odd frames", $"{count} of {seconds} s");
        Frames(count, seconds);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromHours(Any([0.1, 1, 24, 72, 24 * 400]) * (_dice.NextDouble() * 2 - 0.8));
        Note(jump < TimeSpan.Zero ? "clock back" : "clock forward", jump);
        _game.Clock.Now += jump;
    }

    void LeaveAndReturn()
    {
        Note("background");
        _game.App.IsInBackground = true;
        _game.Clock.Now += TimeSpan.FromMinutes(_dice.Next(30));
        _game.App.IsInBackground = false;
    }

    void ChangeVideos()
    {
        if (Example.instance.IsBusy)
            return;
        var script = _dice.Next(2) == 0 ? AdScript.Pays : Any(Enum.GetValues<AdScript>());
        Note("videos", script);
        _game.ScriptAds(script);
    }

    void Relaunch()
    {
        // A relaunch gets out of most dead ends, and would hide the one that the monkey may be in.
        if (_deadEnds.IsSuspicious(_seconds))
            return;
        Note("relaunch");
        _game.Relaunch();
        Frames(1);
    }

    /// <summary>Heads for the next level for a moment, as a real player would.</summary>
    void PressOn()
    {
        if (IsRacing && _dice.Next(6) == 0)
        {
            TakeWin();
            return;
        }
        Note("pressing on");
        var (start, seconds) = (_game.Clock.Now, _dice.Next(1, 4));
        new Newcomer(_game) { Drive = _ => { } }.PlayUntil(() => _game.Clock.Now > start.AddSeconds(seconds));
        _seconds += (_game.Clock.Now - start).TotalSeconds;
    }

    // Input that meets the end of a race is too rare to leave to chance.
    void PauseAtTheLastMoment()
    {
        if (!MayMeddle)
            return;
        var frames = _dice.Next(5);
        Note("last moment", $"{frames} frames of time left");
        _game.Referee.runTime = _game.Referee.level.time - frames * Playtest.FrameSeconds;
        TapButton();
    }

    // Random steering seldom wins, and most of the game lies behind wins.
    void TakeWin()
    {
        if (!MayMeddle)
            return;
        Note("handed win");
        _game.Referee.InvokeFinishRace();
    }
}
