namespace Swerve.Game.UI;

// What a screen starts during one showing ends with that showing: timers, routines, loads, listeners and cards.
public abstract partial class UIDialog<T>
{
    Showing? _showing;
    Action? _onPanelArrived;

    /// <summary>Lives exactly as long as the present showing; tie tweens to it with <see cref="Tween.On"/>. Destroyed while hidden.</summary>
    protected Node ShowingScope => (_showing ??= Showing.Ended()).Node;

    /// <summary>Runs an action now if the panel is there, else when it arrives in this binding.</summary>
    public void WhenReady(Action action)
    {
        if (_hadPreLoad)
            action();
        else
            _onPanelArrived += action;
    }

    /// <summary>The button at a path, with its click bound to <see cref="OnBtnClick"/>.</summary>
    protected Button BindButton(string path)
    {
        var button = PanelTran.Get<Button>(path);
        button.Clicked += () => OnBtnClick(button);
        return button;
    }

    /// <summary>The button at a path, with its click bound to an action of its own.</summary>
    protected Button BindButton(string path, Action onClick)
    {
        var button = PanelTran.Get<Button>(path);
        button.Clicked += onClick;
        return button;
    }

    protected Label LabelAt(string path) => PanelTran.Get<Label>(path);

    protected Image ImageAt(string path) => PanelTran.Get<Image>(path);

    protected void PlayClip(string name) => PanelTran.Get<ClipPlayer>().Play(name);

    /// <summary>Calls an action after some scaled seconds, unless the dialog hides first.</summary>
    protected Tween After(float seconds, Action action) => Tween.After(seconds, action).On(ShowingScope);

    /// <summary>Takes the loading screen away after some seconds, or at once if the dialog hides before then.</summary>
    protected Tween HideLoadingAfter(float seconds)
    {
        var timer = After(seconds, Loading.Hide);
        AtHide(() =>
        {
            if (timer.IsRunning)
                Loading.Hide();
        });
        return timer;
    }

    /// <summary>Runs a routine until it ends or the dialog hides.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => (_showing ??= Showing.Ended()).StartRoutine(steps);

    /// <summary>Loads a card that is destroyed when the dialog hides. If the dialog hides first, the job never completes.</summary>
    protected async Job<Node> SpawnCard(string key, Node parent)
    {
        var card = await Asset.SpawnAsync(key, parent, ShowingScope);
        AtHide(card.DestroyNow);
        return card;
    }

    /// <summary>Calls an action when this showing ends, to take a listener off again.</summary>
    protected void AtHide(Action action)
    {
        if (_showing.IsAlive())
            _showing.Ending += action;
        else
            action();
    }

    /// <summary>Has <see cref="Update"/> called every frame until the dialog hides.</summary>
    protected void StartTicking()
    {
        TimerManager.Instance.UpdateEvent += Tick;
        AtHide(() => TimerManager.Instance.UpdateEvent -= Tick);
    }

    void Tick()
    {
        if (IsVisble)
            Update();
    }

    void BeginShowing()
    {
        EndShowing();
        _showing = Showing.Begin(typeof(T).Name);
    }

    void EndShowing() => _showing?.Node.DestroyNow();
}
