/*
 * Lets the registry and the manager handle every UIDialog<T> through one type, whatever its T.
 * BindDialogType has to precede Preload, which passes the bound type and layer to the manager. In
 * UIDialog<T>, PanelGo is null without a live panel, whereas PanelTran throws if none has ever
 * arrived.
 */
namespace Swerve.Game.UI;

/// <summary>A dialog as the manager and the registry see it.</summary>
public interface IUIDialog
{
    UIDialogType DialogType { get; }
    UICanvasType CanvasType { get; }
    bool IsVisble { get; set; }
    Node? PanelGo { get; }
    Node PanelTran { get; }
    int SiblingIndex { get; }
    int OffsetSiblingIndex { get; }

    void Init();
    void BindDialogType(UIDialogType dialogType);
    void Show();
    void CanvasShowLogic();
    void Hide();
    void HideByAnim();
    void CanvasHideLogic();
    void AfterShow();
    void AfterHide();
    void RecycleCom();
    void UnloadTexture();
    void SetHierarchy(bool isLast, int offsetIndex);
    void Preload();
    void LoadStaticInfo();
    void OnLanguageChanged();
    void IsDestroy();
}
