/*
 * Keeps the canvases for the run and the dialogs for one binding. Init comes first: it makes the
 * component pool's node and takes the canvases and event system from the scene, without which
 * CreateDialog has no layer to load into. AddDialogToDic registers a dialog under its type; Show,
 * Hide and SetDialogHierarchy look it up there and do nothing for a type that is not registered.
 * Destroy empties the dialog side, while the canvases, event system and component pool stay for
 * the next binding.
 */
namespace Swerve.Game.UI;

/// <summary>Owns the four layers, the dialogs of the present scene binding and their panels.</summary>
public sealed partial class UIManager
{
    static readonly PerRun<UIManager?> Current = new();

    readonly OrderedDictionary<UIDialogType, IUIDialog> _dicDialogs = [];
    readonly Dictionary<UICanvasType, Canvas> _canvases = [];
    readonly List<Node> _createdPanels = [];
    PointerSwitch? _eventSystem;

    /// <summary>Owns the panel loads of one binding, so that those still under way at its teardown are dropped.</summary>
    Node? _binding;

    /// <summary>
    /// After Clear the next read makes an empty manager, which needs Init again.
    /// </summary>
    public static UIManager Instance => Current.Value ??= new UIManager();

    public Canvas CanvasLow => _canvases[UICanvasType.Low];

    public Canvas CanvasMid => _canvases[UICanvasType.Mid];

    public Canvas CanvasHeight => _canvases[UICanvasType.Height];

    public Canvas CanvasTop => _canvases[UICanvasType.Top];

    /// <summary>The dialogs of the present binding, in the order they were registered.</summary>
    public IEnumerable<IUIDialog> Dialogs => _dicDialogs.Values;

    public static void Clear() => Current.Value = null;

    public static Node CreateGoFromResources(string path, Node? parent = null) => Asset.Spawn(path, parent);

    public void Init(Action? onCreated)
    {
        _comPool = new Node("UIManagerPool") { SurvivesSceneLoads = true };
        Log.Info("create com pool");
        // SetupUiCamera calls back before it returns, so onCreated has run by the time Init ends.
        SetupUiCamera(() =>
        {
            Log.Info($"{_comPool.IsAlive()}");
            UIEffectData.Instance.Build();
            onCreated?.Invoke();
        });
    }

    /// <summary>Takes over the first scene's canvases and event system for the rest of the run.</summary>
    public void SetupUiCamera(Action? action)
    {
        Log.Info(UIContent.CanvasLowPath);
        foreach (var layer in Enum.GetValues<UICanvasType>())
        {
            _canvases[layer] = Keep(UIContent.CanvasPath(layer)).Get<Canvas>();
            // The enum's number is the sorting order, so renumbering UICanvasType restacks the
            // layers.
            _canvases[layer].SortingOrder = (int)layer;
        }
        _eventSystem = Keep(UIContent.EventSystemPath).Get<PointerSwitch>();
        action?.Invoke();

        static Node Keep(string name)
        {
            var node = Node.FindInScene(name) ?? throw new KeyNotFoundException($"The first scene has no \"{name}\".");
            node.SurvivesSceneLoads = true;
            return node;
        }
    }

    public void CreateDialog(UIDialogType uiDialogType, UICanvasType uiCanvasType, Action<Node> action)
    {
        var key = UIContent.Instance.GetDialogPath(uiDialogType);
        // The first request after a teardown makes a new owner, because Destroy sets the field
        // back to null.
        _binding ??= new Node("(Singleton)UIManager") { SurvivesSceneLoads = true };
        Asset.SpawnAsync(key, GetCanvasTran(uiCanvasType), _binding).Then(panel =>
        {
            _createdPanels.Add(panel);
            action(panel);
        });
    }

    /// <summary>
    /// A type without a canvas falls back to the low layer.
    /// </summary>
    public Node GetCanvasTran(UICanvasType canvasType) => (_canvases.GetValueOrDefault(canvasType) ?? CanvasLow).Node;

    /// <summary>
    /// Gives -1 for an empty layer.
    /// </summary>
    public int GetMaxSiblingIndex(UICanvasType canvasType) => GetCanvasTran(canvasType).Children.Count - 1;

    /// <summary>
    /// Ties count, so a dialog does not fail against itself; with nothing visible on the layer the
    /// result is true.
    /// </summary>
    public bool IsLastShowDialog(IUIDialog uiDialog) => VisibleOn(uiDialog.CanvasType).All(dialog => dialog.SiblingIndex <= uiDialog.SiblingIndex);

    /// <summary>
    /// Zero means either that nothing is visible or that the highest visible dialog sits at index
    /// 0.
    /// </summary>
    public int LastShowDialogSiblingIndex(UICanvasType canvasType) => VisibleOn(canvasType).Select(dialog => dialog.SiblingIndex).DefaultIfEmpty().Max();

    /// <summary>
    /// The first dialog of a type stays; a later one of the same type is ignored.
    /// </summary>
    public void AddDialogToDic(IUIDialog baseDialog) => _dicDialogs.TryAdd(baseDialog.DialogType, baseDialog);

    public void Show(UIDialogType dialogType) => _dicDialogs.GetValueOrDefault(dialogType)?.Show();

    public void Hide(UIDialogType dialogType) => _dicDialogs.GetValueOrDefault(dialogType)?.Hide();

    public void HideCanvasDialog(UICanvasType canvasType) => VisibleOn(canvasType).ToList().ForEach(dialog => dialog.Hide());

    public void HideAllDialog() => Dialogs.ToList().ForEach(dialog => dialog.Hide());

    public void SetDialogHierarchy(UIDialogType dialogType, bool isLastIndex, int offsetIndex) =>
        _dicDialogs.GetValueOrDefault(dialogType)?.SetHierarchy(isLastIndex, offsetIndex);

    public void CheckDestroy()
    {
        // Walks the live dictionary, not a copy as HideAllDialog does, so IsDestroy must not
        // register a dialog.
        foreach (var dialog in Dialogs)
            dialog.IsDestroy();
    }

    public void CheckPreload()
    {
        foreach (var dialog in Dialogs.Where(dialog => UIContent.Instance.NeedPreload(dialog.DialogType)))
            dialog.Preload();
    }

    /// <summary>The teardown before a scene switch. Whatever still shows is hidden first, or it would count as visible for ever.</summary>
    public void Destroy()
    {
        HideAllDialog();
        CheckDestroy();
        _createdPanels.ForEach(panel => panel.Destroy());
        _createdPanels.Clear();
        _binding?.DestroyNow();
        _binding = null;
        _dicDialogs.Clear();
        UIContent.Instance.ClearDialogPaths();
    }

    public void CloseEventSystem() => _eventSystem?.Enabled = false;

    public void OpenEventSystem() => _eventSystem?.Enabled = true;

    IEnumerable<IUIDialog> VisibleOn(UICanvasType canvasType) => Dialogs.Where(dialog => dialog.CanvasType == canvasType && dialog.IsVisble);
}
