/*
 * Parks recycled components on one stack for each type, hidden and parented to the pool node that
 * Init creates, until GetCom hands them out again.
 */
namespace Swerve.Game.UI;

public sealed partial class UIManager
{
    readonly Dictionary<UIComType, Stack<UIComponet>> _dicComPool = [];
    Node? _comPool;

    /// <summary>Made at once, because a component is shown or pooled in the very call that creates it.</summary>
    public static void CreateComRes(UIComType comType, Action<Node> action)
    {
        var node = Asset.Spawn(UIContent.Instance.GetComPath(comType));
        node.SurvivesSceneLoads = true;
        action(node);
    }

    public void RecyleCom(UIComType comType, UIComponet com)
    {
        _dicComPool.TryAdd(comType, []);
        _dicComPool[comType].Push(com);
        Log.Info("recyle com");
        com.ComTran.SetParent(_comPool);
        com.SetVisble(false);
    }

    public bool HaveCom(UIComType comType) => GetComCountInPool(comType) > 0;

    public int GetComCountInPool(UIComType comType) => _dicComPool.GetValueOrDefault(comType)?.Count ?? 0;

    /// <summary>
    /// Throws when the type has no stack or an empty one, so check HaveCom first, as CreateInstance
    /// does.
    /// </summary>
    public UIComponet GetCom(UIComType comType) => _dicComPool[comType].Pop();

    public void PreloadCom<T>(UIComType comType, int count) where T : UIComponet
    {
        // The shortfall is worked out once, before Recycle starts raising the count: 5 wanted with
        // 2 pooled builds 3.
        for (var missing = count - GetComCountInPool(comType); missing > 0; missing--)
            ((T)UIContent.Instance.CreateComInstance(comType)).Recycle();
    }
}
