namespace Swerve.Tools;

/// <summary>Plays the real game at random and watches for anything that must never happen. The same seed plays the same game.</summary>
public sealed partial class Monkey
{
    const int RememberedInputs = 40;

    /// <summary>The game counts no more than this of a long frame.</summary>
    const float LongestFrame = 0.1f;

    readonly Random _dice;
    readonly Playtest _game;
    readonly ProgressWatch _progress;
    readonly DeadEndWatch _deadEnds = new();
    readonly Queue<string> _inputs = new();
    readonly Coverage _coverage;
    double _seconds;

    Monkey(Playtest game, MemoryStore save, Random dice, Coverage coverage) =>
        (_game, _progress, _dice, _coverage) = (game, new ProgressWatch(save), dice, coverage);

    static bool IsRacing => GameManager.instance.IsAlive() && GameManager.instance.gameState == GameState.Playing && Time.Scale > 0;

    /// <summary>Plays for some minutes of game time, and returns the finding that ended it early, if any.</summary>
    /// <param name="seed">Also chooses the save: a fresh, a mid-game or a finished one, by turns.</param>
    /// <param name="isSaveEdited">Whether some of the save's values are spoilt first.</param>
    public static string? Play(int seed, double minutes, Coverage coverage, bool isSaveEdited = false)
    {
        var dice = new Random(seed);
        var save = (seed % 3) switch { 0 => Saves.Fresh(), 1 => MidGame(dice), _ => Saves.Finished(gold: dice.Next(200_000)) };
        if (isSaveEdited)
            CarelessEditor.Edit(save, dice);
        using var game = Playtest.Launch(save, seed);
        return new Monkey(game, save, dice, coverage).PlayFor(minutes * 60);
    }

    static MemoryStore MidGame(Random dice)
    {
        const int FirstBoat = 16, FirstPlane = 21;
        var chapter = dice.Next(1, Saves.ChapterSizes.Length + 1);
        var vehicles = Enumerable.Range(1, Saves.VehicleCount).ToArray();
        return Saves.InTheGarage(
            chapter, level: dice.Next(1, Saves.ChapterSizes[chapter - 1] + 1),
            gold: (int)Math.Pow(10, dice.NextDouble() * 5), energy: dice.Next(GameConfig.MAX_ENERGY_COUNT + 1), starsPerLevel: dice.Next(1, 4),
            vehicles: [.. vehicles.Where(id => id == 1 || (id is FirstBoat or FirstPlane && chapter > 1) || dice.Next(6) == 0)],
            fragments: [.. vehicles.Where(_ => dice.Next(3) == 0).Select(id => (id, dice.Next(150)))]);
    }

    string? PlayFor(double seconds)
    {
        try
        {
            // The start-up repairs the save, so the watch begins after it.
            _game.Step().Until(() => Scene.Name != GameCatalog.FirstScene);
            while (_seconds < seconds)
            {
                Act();
                _progress.Check();
                _deadEnds.Check(_seconds, IsRacing);
                CheckTimeScale();
                _coverage.Look();
            }
            return null;
        }
        catch (PlaytestException finding)
        {
            return $"Last inputs:\n{string.Join('\n', _inputs)}\nAt {_seconds:0.00} s: {finding.Message}\n{Playtest.Situation}";
        }
        finally
        {
            _coverage.Seconds += _seconds;
        }
    }

    static void CheckTimeScale()
    {
        if (Scene.Name == SceneNames.Garage && !Loading.IsShowing && Time.Scale != 1)
            throw new PlaytestException($"The garage runs at time scale {Time.Scale}.");
        if (Time.Scale != 0 && (PauseDialog.Instance.IsVisble || RebirthDialog.Instance.IsVisble))
            throw new PlaytestException($"The race runs on behind a popup, at time scale {Time.Scale}.");
    }

    void Frames(int count, float secondsEach = Playtest.FrameSeconds)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _seconds += Math.Min(secondsEach, LongestFrame);
            _game.Step(secondsEach);
        }
    }

    void Note(string kind, object? detail = null)
    {
        _coverage.Inputs[kind] = _coverage.Inputs.GetValueOrDefault(kind) + 1;
        _inputs.Enqueue($"{_seconds,9:0.00}  {kind} {detail}");
        if (_inputs.Count > RememberedInputs)
            _inputs.Dequeue();
    }
}
