/*
 * Fits the race's display to the kind of goal and keeps its numbers current. LayOutGoal turns the
 * level's model into a GoalDisplay through DisplayOf, then switches the parts of the panel on or
 * off and keeps the labels that will change. Update reads that record on each tick to drive the
 * clock, the strip and the count, so LayOutGoal has to run before it. _shownCount links the two:
 * it holds the number last drawn and is cleared by a new layout.
 */
namespace Swerve.Game.Screens;

// What the display shows for each kind of goal.
public sealed partial class GamePlayDialog
{
    const string Targets = "TopPart/TargetPart", CountPart = "TextTarget1";

    GoalDisplay _goal = null!;
    Label? _textValue, _textTotal, _textCoins;
    /// <summary>
    /// Null until the first count is drawn, which makes Update write the total then, even for a
    /// goal whose count runs all the time.
    /// </summary>
    int? _shownCount;

    enum Track { None, ToFinish, ToCheckpoint }

    public override void Update()
    {
        if (_goal.HasClock)
            _clock.Show(Level.time - Race.runTime);
        // AdvanceCheckpoints does more than measure: it also moves on to the next checkpoint and
        // may lay a new one. It therefore runs only for goals that track checkpoints.
        if (_goal.Track != Track.None)
            _strip.PlacePlayer(_goal.Track == Track.ToCheckpoint ? _strip.AdvanceCheckpoints() : Race.distance / Level.distance);
        _textCoins?.Write(Player.coin);
        // A goal without a count ends here, so _textValue is not touched for it. An unchanged
        // count ends here too, which spares the label and keeps the clip from restarting on each
        // tick.
        if (_goal.Count?.Invoke() is not { } count || count == _shownCount)
            return;
        _textValue!.Write(count, Level.model == LevelModel.EndlessMode ? "m" : "");
        // Score and distance run all the time; only a count that steps is an event.
        if (_shownCount is null || _goal.Part == CountPart)
        {
            _textTotal?.Text = Total();
            _textValue.Node.TryGet<ClipPlayer>()?.Play();
        }
        _shownCount = count;
    }

    /// <summary>
    /// An arm names only what differs from the record's defaults: no caption, no count, no track,
    /// but a clock. Counts made from fractions are cut to whole numbers, so a score going from 3.2
    /// to 3.9 stays 3 and causes no redraw.
    /// </summary>
    static GoalDisplay DisplayOf(LevelModel model) => model switch
    {
        LevelModel.Distance => new(),
        LevelModel.Time or LevelModel.Segment => new(Track: Track.ToFinish),
        LevelModel.Race => new(2008008, () => Player.place, Track.ToFinish, HasClock: false),
        LevelModel.Overtake => new(2008001, () => Player.overtake),
        LevelModel.Combo => new(2008010, () => Player.combo),
        LevelModel.HitFlyAway => new(2008002, CountHits),
        LevelModel.Checkpoint => new(2008006, () => Player.reachedCheckpoint, Track.ToCheckpoint),
        LevelModel.ContinuePassCheckPoint => new(2008003, () => Player.continuePassCheckpoint, Track.ToCheckpoint),
        LevelModel.Point => new(2008004, () => (int)Player.point, Part: "TextTarget2"),
        LevelModel.EndlessMode => new(2008007, () => (int)Race.distance, Part: "TextTargetEndless"),
        LevelModel.KeepSpeed => new(2008009, () => Race.keepSpeedSuccess ? Level.extraTargetValue : (int)Race.keepSpeedTime, Track.ToFinish),
        LevelModel.BOSS => new(2008011, HasClock: false),
        _ => new(HasClock: model == LevelModel.Special),
    };

    static int CountHits()
    {
        var hits = 0;
        foreach (var task in Player.hitFlyTasks)
            hits += task.count;
        return hits;
    }

    /// <summary>
    /// RacerCount starts at one for the player and grows with each rival, so the total is worked
    /// out again whenever the place changes.
    /// </summary>
    string Total() => Level.model switch
    {
        LevelModel.Race => $"/{_strip.RacerCount}",
        LevelModel.KeepSpeed => $"/{Level.extraTargetValue}s{(Race.keepSpeedSuccess ? " √" : "")}",
        _ => $"/{Level.targetValue}",
    };

    void LayOutGoal()
    {
        (_goal, _shownCount) = (DisplayOf(Level.model), null);
        var (targets, isEndless) = (PanelTran[Targets], Level.model == LevelModel.EndlessMode);
        (PanelTran["TopPart/TimePart"].IsActive, PanelTran["TopPart/CoinPart"].IsActive) = (_goal.HasClock, isEndless);
        (targets.IsActive, PanelTran["MiddlePart"].IsActive) = (_goal.Caption is not null, _goal.Track != Track.None);
        _textCoins = isEndless ? LabelAt("TopPart/CoinPart/TextValue") : null;
        _strip.LayOut(isToCheckpoint: _goal.Track == Track.ToCheckpoint);
        // Each goal without a caption in DisplayOf also lacks a count, so the labels below are not
        // needed for it.
        if (_goal.Caption is not { } caption)
            return;

        foreach (var name in new[] { CountPart, "TextTarget2", "TextTargetEndless" })
            targets[name].IsActive = name == _goal.Part;
        // Without a clock its place at the top is empty, and the goal moves into it.
        if (!_goal.HasClock)
            targets.Rect.Position = PanelTran["TopPart/TimePart"].Rect.Position;
        var part = targets[_goal.Part];
        part.Get<Label>().Text = UITools.Text(caption);
        part["TextValue"].IsActive = _goal.Count is not null;
        targets.Get<Image>("Icon").Picture = GoalIcons.Of(Level.model);
        // Only BOSS has a caption without a count. Its value is hidden, so the caption is set to
        // height zero in its parent.
        if (_goal.Count is null)
            part.Rect.Position = part.Rect.Position with { Y = 0 };
        (_textValue, _textTotal) = (part.Get<Label>("TextValue"), part.Find("TextValue/Text")?.Get<Label>());
    }

    sealed record GoalDisplay(int? Caption = null, Func<int>? Count = null, Track Track = Track.None, bool HasClock = true, string Part = CountPart);
}
