/*
 * Maps dialog keys to their panel path, layer and preload flag, and component keys to a path and a
 * factory. The scene bindings fill the dialog table through BindDialog, which also hands the
 * dialog to UIManager; later lookups go by key alone. Binding a key twice or looking up an unbound
 * one throws, so mistakes surface at once, and IsBound is the query that does not throw.
 */
namespace Swerve.Game.UI;

/// <summary>The registry of the dialogs that the present scene may show, and of the pooled components.</summary>
public sealed partial class UIContent
{
    public const string EventSystemPath = "EventSystem";
    const string DuplicateKey = "已经存在重复key!";

    static readonly PerRun<UIContent?> Current = new();

    readonly Dictionary<UIDialogType, DialogPath> _dicDialogPath = [];
    readonly Dictionary<UIComType, string> _dicComPath = [];
    readonly Dictionary<UIComType, Func<UIComponet>> _dicBuildComHandles = [];

    public static UIContent Instance => Current.Value ??= new UIContent();

    public static string CanvasLowPath => CanvasPath(UICanvasType.Low);
    public static string CanvasMidPath => CanvasPath(UICanvasType.Mid);
    public static string CanvasHeightPath => CanvasPath(UICanvasType.Height);
    public static string CanvasTopPath => CanvasPath(UICanvasType.Top);

    /// <summary>
    /// Drops dialogs and components together; the next use of Instance starts an empty registry.
    /// ClearDialogPaths, in contrast, keeps the component bindings.
    /// </summary>
    public static void Clear() => Current.Value = null;

    /// <summary>Nothing to prepare: the registry is filled by the bindings.</summary>
    public void Build() { }

    /// <summary>The name of a layer's canvas in the first scene.</summary>
    public static string CanvasPath(UICanvasType layer) => $"UICanvas_{layer}";

    public static T CreateComponet<T>(UIComType comType) where T : UIComponet, new()
    {
        var component = new T();
        component.BuildCom(comType, null, null);
        return component;
    }

    public void BindDialog(UIDialogType dialogType, UICanvasType canvasType, string path, IUIDialog dialog, bool isPreload)
    {
        if (!_dicDialogPath.TryAdd(dialogType, new DialogPath(dialogType, path, canvasType, isPreload)))
            throw new InvalidOperationException(DuplicateKey);
        // The entry must already be stored, because BindDialogType reads the layer back through
        // UIContent.Instance. For the same reason, call this on the current Instance and not on
        // one kept from before Clear.
        dialog.BindDialogType(dialogType);
        UIManager.Instance.AddDialogToDic(dialog);
    }

    public string GetDialogPath(UIDialogType dialogType) => Entry(dialogType).ResPath;

    public UICanvasType GetDialogCanvasType(UIDialogType dialogType) => Entry(dialogType).CanvasType;

    public bool NeedPreload(UIDialogType dialogType) => Entry(dialogType).IsPreload;

    /// <summary>Whether the present scene has a dialog at all.</summary>
    public bool IsBound(UIDialogType dialogType) => _dicDialogPath.ContainsKey(dialogType);

    public void BindCom<T>(UIComType comType, string path) where T : UIComponet, new()
    {
        if (!_dicComPath.TryAdd(comType, path))
            throw new InvalidOperationException(DuplicateKey);
        // The lambda captures T, so CreateComInstance can build the right class from the key
        // alone. TryAdd has already rejected duplicates, which keeps both component tables on the
        // same keys.
        _dicBuildComHandles[comType] = () => CreateComponet<T>(comType);
    }

    public string GetComPath(UIComType comType) => _dicComPath.GetValueOrDefault(comType) ?? throw Unbound(comType, "路径");

    /// <summary>
    /// The final parentheses run the factory that was found, so each call builds a new component;
    /// no reuse happens here.
    /// </summary>
    public UIComponet CreateComInstance(UIComType comType) => (_dicBuildComHandles.GetValueOrDefault(comType) ?? throw Unbound(comType, "创建代理"))();

    internal void ClearDialogPaths() => _dicDialogPath.Clear();

    static KeyNotFoundException Unbound(Enum type, string what) => new($"UIContent未绑定{type}{what}");

    DialogPath Entry(UIDialogType dialogType) => _dicDialogPath.GetValueOrDefault(dialogType) ?? throw Unbound(dialogType, "面板路径");
}
