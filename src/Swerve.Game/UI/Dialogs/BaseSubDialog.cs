/*
 * Gives the inner pages of a panel a show and hide cycle without any loading or layers: the owner
 * hands over an existing node through BindSubDialog, and showing toggles that node's UiGroup. Show
 * and Hide run fixed sequences of overridable hooks, then raise OnShowOrHideEvent with the new
 * visibility. Binding must come first, because PanelGo throws until then.
 */
namespace Swerve.Game.UI;

public interface IBaseSubDialog
{
    bool IsVisble { get; set; }
    Node PanelGo { get; }
    Node PanelTran { get; }

    void BindSubDialog(Node panelGo);
    void Init();
    void Show();
    void CanvasShowLogic();
    void Hide();
    void CanvasHideLogic();
    void AfterShow();
    void AfterHide();
    void RecycleCom();
}

/// <summary>A part of a panel that shows and hides by itself, such as a tab page.</summary>
public class BaseSubDialog : IBaseSubDialog
{
    Node? _panelGo;

    public event Action<bool>? OnShowOrHideEvent;

    public bool IsVisble { get; set; }

    public Node PanelGo => _panelGo ?? throw new InvalidOperationException($"The {GetType().Name} is bound to no panel.");

    public Node PanelTran => PanelGo;

    public void SubscibeOnShowOrHideEvent(Action<bool> handler) => OnShowOrHideEvent += handler;

    public void UnsubscribeOnShowOrHideEvent(Action<bool> handler) => OnShowOrHideEvent -= handler;

    /// <summary>
    /// Binding resets visibility directly, without the hide hooks or the event, and calls Init last
    /// so that overrides can already use PanelGo.
    /// </summary>
    public virtual void BindSubDialog(Node panelGo)
    {
        (_panelGo, IsVisble) = (panelGo, false);
        panelGo.Get<UiGroup>().SetShown(false);
        Init();
    }

    public virtual void Show()
    {
        if (IsVisble)
            return;
        CanvasShowLogic();
        AfterShow();
        // The flag changes only after the hooks, so AfterShow still sees false while the event's
        // handlers already see true.
        IsVisble = true;
        InvokeOnShowOrHideEvent();
    }

    public virtual void Hide()
    {
        if (!IsVisble)
            return;
        CanvasHideLogic();
        AfterHide();
        RecycleCom();
        IsVisble = false;
        InvokeOnShowOrHideEvent();
    }

    public virtual void CanvasShowLogic() => PanelGo.Get<UiGroup>().SetShown(true);

    public virtual void CanvasHideLogic() => PanelGo.Get<UiGroup>().SetShown(false);

    public virtual void Init() { }

    public virtual void AfterShow() { }

    public virtual void AfterHide() { }

    public virtual void RecycleCom() { }

    public virtual void Update() { }

    public virtual void OnBtnClick(Button button) { }

    internal void InvokeOnShowOrHideEvent() => OnShowOrHideEvent?.Invoke(IsVisble);
}
