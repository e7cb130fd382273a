namespace Swerve.Game.UI;

/// <summary>
/// The base of every screen and popup. The dialog lasts for the whole run; its panel is made anew for each scene binding,
/// and stays active but transparent while the dialog is hidden.
/// </summary>
public abstract partial class UIDialog<T> : IUIDialog where T : UIDialog<T>, new()
{
    Node? _panelTran;
    bool _hadPreLoad;
    bool _isPreloading;
    bool _isShowPending;
    bool _languageChangedTrigger = true;

    protected UIDialog()
    {
        LanguageManager.Instance.OnLanguageTypeChange += () => _languageChangedTrigger = true;
        LanguageManager.Instance.OnLanguageTypeChange += OnLanguageChangedImmediate;
    }

    public event Action<bool>? OnVisbleChangedEvent;

    public static T Instance => PerRun.Single<T>();

    public UIDialogType DialogType { get; private set; }

    public UICanvasType CanvasType { get; private set; }

    public bool IsVisble { get; set; }

    /// <summary>The panel, while there is a live one.</summary>
    public Node? PanelGo => _hadPreLoad ? _panelTran.IfAlive() : null;

    /// <summary>The panel that arrived last.</summary>
    public Node PanelTran => _panelTran ?? throw new InvalidOperationException($"The panel of {typeof(T).Name} has not arrived.");

    public int SiblingIndex => PanelGo?.SiblingIndex ?? 0;

    public int OffsetSiblingIndex => PanelGo is null ? 0 : SiblingIndex - UIManager.Instance.GetMaxSiblingIndex(CanvasType);

    protected UiGroup CanvasGroup => PanelTran.Get<UiGroup>();

    /// <summary>The panel's clip that plays as the dialog shows, if it has one.</summary>
    protected virtual string? EntryClip => null;

    /// <summary>The panel's clip that plays as the dialog hides, if it has one.</summary>
    protected virtual string? ExitClip => null;

    public void BindDialogType(UIDialogType dialogType)
    {
        DialogType = dialogType;
        CanvasType = UIContent.Instance.GetDialogCanvasType(dialogType);
    }

    /// <summary>Shows the dialog now, or as soon as its panel has arrived.</summary>
    public void Show()
    {
        if (IsVisble)
            return;
        if (_hadPreLoad)
        {
            RunShowSteps();
            return;
        }
        Preload();
        _isShowPending = true;
    }

    public void Show(bool isLast, int offsetIndex)
    {
        Show();
        SetHierarchy(isLast, offsetIndex);
    }

    public virtual void Hide()
    {
        if (!IsVisble)
            return;
        EndShowing();
        CanvasHideLogic();
        AfterHide();
        RecycleCom();
        UnloadTexture();
        IsVisble = false;
        OnVisbleChangedEvent?.Invoke(false);
    }

    public void SetHierarchy(bool isLast, int offsetIndex)
    {
        if (PanelGo is not { } panel)
            return;
        if (!isLast)
            panel.SiblingIndex = offsetIndex + UIManager.Instance.LastShowDialogSiblingIndex(CanvasType);
        else if (!UIManager.Instance.IsLastShowDialog(this))
            panel.MoveToFront();
    }

    public void Preload()
    {
        if (_hadPreLoad || _isPreloading)
            return;
        UIManager.Instance.CreateDialog(DialogType, CanvasType, OnPanelArrived);
        _isPreloading = true;
    }

    /// <summary>Forgets the panel of the binding that has ended.</summary>
    public void IsDestroy()
    {
        _hadPreLoad = _isPreloading = _isShowPending = false;
        _onPanelArrived = null;
    }

    /// <summary>Runs once for each panel, while it is still hidden: the place to find elements and bind buttons.</summary>
    public virtual void Init() { }

    public virtual void CanvasShowLogic()
    {
        CanvasGroup.SetShown(true);
        if (EntryClip is { } clip)
            PlayClip(clip);
    }

    public virtual void AfterShow()
    {
        if (!_languageChangedTrigger)
            return;
        _languageChangedTrigger = false;
        LoadStaticInfo();
        OnLanguageChanged();
    }

    public virtual void CanvasHideLogic()
    {
        CanvasGroup.SetShown(false);
        if (ExitClip is { } clip)
            PlayClip(clip);
    }

    public virtual void HideByAnim() { }

    public virtual void AfterHide() { }

    public virtual void RecycleCom() { }

    public virtual void UnloadTexture() { }

    /// <summary>Runs every frame of a showing that has called <see cref="StartTicking"/>.</summary>
    public virtual void Update() { }

    public virtual void OnBtnClick(Button button) { }

    public virtual void LoadStaticInfo() { }

    /// <summary>Runs at the dialog's first showing and at the first after each change of language.</summary>
    public virtual void OnLanguageChanged() { }

    public virtual void OnLanguageChangedImmediate() { }

    void OnPanelArrived(Node panel)
    {
        (_panelTran, _hadPreLoad, _isPreloading) = (panel, true, false);
        panel.IsActive = true;
        CanvasGroup.SetShown(false);
        Init();
        if (_isShowPending)
            RunShowSteps();
        var waiting = _onPanelArrived;
        _onPanelArrived = null;
        waiting?.Invoke();
    }

    void RunShowSteps()
    {
        (_isShowPending, IsVisble) = (false, true);
        BeginShowing();
        CanvasShowLogic();
        AfterShow();
        if (IsVisble)
            OnVisbleChangedEvent?.Invoke(true);
    }
}
