namespace Swerve.Tools;

/// <summary>
/// A player who has never seen the game and goes only by the screen: they tap where a finger points, tap lines away,
/// take what is offered and otherwise press the screen's main button.
/// </summary>
public sealed class Newcomer(Playtest game)
{
    /// <summary>The way on from each screen, frontmost first. The vehicle screens have none but back.</summary>
    static readonly string[] MainButtons =
    [
        "RebirthPopup/BottomPart/ButtonPart/ButtonNO", "BottonPart/ButtonNext", "MiddlePart/ButtonNext", "btnTips",
        "ButtonConfirm", "ButtonPart/ButtonGet", "ButtonStart",
        "UPGradePanelNew/TopPart/ButtonOptions", "VehicleInfoPanel/TopPart/ButtonBack", "LevelPart/ContentPart/BtnStart",
    ];

    /// <summary>Whether they press the intro's skip button.</summary>
    public bool SkipsIntro { get; init; }

    /// <summary>How long they look at something before they tap it.</summary>
    public float ReactionSeconds { get; init; } = 0.4f;

    /// <summary>Steers for one moment of a race. By default they dodge whatever is right ahead.</summary>
    public Action<Playtest> Drive { get; init; } = Dodge;

    /// <summary>What they have tapped so far, in order: "line", "reward", a guide's item or a button's name.</summary>
    public List<string> Taps { get; } = [];

    /// <summary>The guide whose finger is on screen, if any.</summary>
    public static Spotlight? Finger => TutorialPlayDialog.Instance is { IsVisble: true, PanelGo: { } panel }
        ? panel["GuideItem"].Children.Where(item => item.IsActive && item.Get<UiGroup>().Alpha > 0).Select(item => item.Get<Spotlight>()).SingleOrDefault()
        : null;

    static bool IsRacing => GameManager.instance.IsAlive() && GameManager.instance.gameState == GameState.Playing;

    /// <summary>Plays on until a condition holds, and fails if it has not within the limit.</summary>
    public Newcomer PlayUntil(Func<bool> goal, float withinSeconds = 240)
    {
        for (var end = game.Clock.Now.AddSeconds(withinSeconds); !goal();)
        {
            if (game.Clock.Now > end)
                throw new PlaytestException($"The newcomer is stuck after {string.Join(", ", Taps.TakeLast(12))}. {Playtest.Situation}");
            if (IsRacing && !TutorialPlayDialog.Instance.isCanClickDiscourse)
                Drive(game.Frames(3));
            else if (!game.TryUntil(goal, ReactionSeconds))
                Tap(Lesson() ?? MainButton());
        }
        return this;
    }

    /// <summary>Does what the tutorial overlay asks until it has gone. For a player that finds its own way between the lessons.</summary>
    public Newcomer FollowLesson(float withinSeconds = 60) => PlayUntil(() => !TutorialPlayDialog.Instance.IsVisble, withinSeconds);

    /// <summary>From a fresh save through the intro, the tutorial race and the garage's lessons, until level 1-1 is under way.</summary>
    public Newcomer ReachTheFirstLevel() => PlayUntil(() => IsRacing && GameManager.instance.level.levelIndex == 1);

    static void Dodge(Playtest game)
    {
        const float Close = 30, Clear = 45;
        var car = game.Player;
        if (car.carState != CarState.Normal || GapIn(car.curLaneIndex, behind: 0) > Close)
            return;
        var best = new[] { car.curLaneIndex - 1, car.curLaneIndex + 1 }.Where(lane => lane is >= 0 and < GameConstants.LaneCount).MaxBy(lane => GapIn(lane, behind: 5));
        game.Press(GapIn(best, behind: 5) < Clear ? Key.Up : best < car.curLaneIndex ? Key.Left : Key.Right);

        float GapIn(int lane, float behind) => SpawnManager.instance.activeCars.Where(other => other != car && other.curLaneIndex == lane)
            .Select(other => other.posZ - car.posZ).Where(gap => gap > -behind).DefaultIfEmpty(float.MaxValue).Min();
    }

    static (string Name, Vector2 Pixel)? Reachable(string name, string pathEnd) =>
        Playtest.Elements(pathEnd).Select(Playtest.TapPoint).LastOrDefault(point => point is not null) is { } pixel ? (name, pixel) : null;

    (string Name, Vector2 Pixel)? Lesson()
    {
        if (Loading.IsShowing)
            return null;
        // A screen that is still playing its own sequence swallows the tap under the finger, so the newcomer waits for it.
        if (Finger is { } guide)
            return HitTest.At(HitTest.ScreenBounds(guide.Finger).Center)?.Name == "UIBlack" ? null : (guide.Guide.Item, HitTest.ScreenBounds(guide.Finger).Center);
        if (game.Sees("ContentPart/Continue") || game.Sees("TheNoviceGuidesOutTheAnimation/Hint"))
            return ("line", Screen.Size / 2);
        return Reachable("reward", "TutorialPanel/GetRewardPopup/MiddlePart/ButtonNext") ?? (SkipsIntro ? Reachable("skip", "Titles/ButtonSkip") : null);
    }

    static (string Name, Vector2 Pixel)? MainButton() =>
        MainButtons.Select(path => Reachable(path[(path.LastIndexOf('/') + 1)..], path)).FirstOrDefault(tap => tap is not null);

    void Tap((string Name, Vector2 Pixel)? tap)
    {
        if (tap is not var (name, pixel))
            return;
        Taps.Add(name);
        game.TapAt(pixel);
    }
}
