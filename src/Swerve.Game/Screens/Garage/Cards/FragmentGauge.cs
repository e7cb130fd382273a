namespace Swerve.Game.Screens;

/// <summary>The bar, count and prompt that show a reward taking a vehicle toward being assembled, or toward its next star.</summary>
sealed class FragmentGauge
{
    const string BarPath = "FragmentsItem/ProgressPart/ProgressBar";
    const string LastStar = "MAX";
    const int CanAssembleText = 2013001, CanRaiseStarText = 2013002, StillMissingText = 2015004;
    const float PromptFadeSeconds = 0.25f;

    readonly Node _root;
    readonly Label _count;
    readonly Image _bar;
    readonly UiGroup _prompt;
    readonly int _before, _after;
    readonly bool _isOwned;

    /// <summary>The fragments that the next goal takes; none at the last star.</summary>
    readonly int? _need;

    /// <summary>Sets the gauge under <paramref name="root"/> to the count before the reward.</summary>
    public FragmentGauge(Node root, CarConfig car, int before, int after)
    {
        (_root, _before, _after, _isOwned) = (root, before, after, GameManagerEX.Instance.IsOwned(car));
        _need = GameManagerEX.Instance.FragmentGoal(car);
        _count = root.Get<Label>("FragmentsItem/ProgressPart/TextValue");
        _bar = root.Get<Image>($"{BarPath}/StateNormal");

        // The gauge may still be running for an earlier reward.
        Tween.KillAll(_count.Node);
        Tween.KillAll(_bar.Node);
        _count.Text = $"{before}/{Goal}";
        _bar.FillAmount = Share(before);
        var prompt = root.Get<Label>("PromptPart/TextPrompt");
        prompt.Text = Prompt;
        // The prompt already tells of the count after the reward, so it waits for the count to get there.
        _prompt = prompt.Node.GetOrAdd<UiGroup>();
        Tween.KillAll(prompt.Node);
        _prompt.Alpha = 0;
        var wasReady = _isOwned && before >= _need;
        ShowParts(normalBar: !IsAtLastStar && !wasReady, starUp: wasReady);
    }

    public bool IsAtLastStar => _need is null;

    public bool ReachesGoal => _after >= _need;

    string Goal => _need?.ToString() ?? LastStar;

    string Prompt => _need is not { } need ? LastStar
        : ReachesGoal ? UITools.Text(_isOwned ? CanRaiseStarText : CanAssembleText)
        : UITools.Text(StillMissingText, need - _after);

    /// <summary>Runs the count and the bar up to the count after the reward.</summary>
    public void Advance(float fillSeconds)
    {
        GameManagerEX.Instance.TextAnimtion(_before, _after, _count, Goal);
        if (!IsAtLastStar)
            GameManagerEX.Instance.DoProgress(_bar, Share(_before), Share(_after), fillSeconds);
        Tween.After(fillSeconds, () => _prompt.FadeTo(1, PromptFadeSeconds)).On(_prompt.Node);
    }

    /// <summary>Lights the gauge up if the reward reached the goal.</summary>
    public void ShowOutcome(bool keepsNormalBar)
    {
        if (ReachesGoal)
            ShowParts(normalBar: keepsNormalBar && !_isOwned, starUp: _isOwned, assemble: !_isOwned);
    }

    float Share(int count) => _need is { } need ? (float)count / Math.Max(1, need) : 1;

    void ShowParts(bool normalBar, bool starUp, bool assemble = false)
    {
        _root["FragmentsItem/StateNormal"].IsActive = !starUp;
        _root["FragmentsItem/StateRising"].IsActive = starUp;
        _bar.Node.IsActive = normalBar;
        _root[$"{BarPath}/StateRising"].IsActive = starUp;
        _root[$"{BarPath}/StateUp"].IsActive = assemble;
    }
}
