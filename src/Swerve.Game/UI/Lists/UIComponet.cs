/*
 * Defines the pooled pieces of UI and their life cycle. CreateInstance takes a piece from
 * UIManager's pool and calls ReUse on it, or has UIContent create one when the pool is empty;
 * either way it then shows the piece under the given parent. BuildCom spawns the node and calls
 * Init, and Recycle returns the piece to the pool.
 */
namespace Swerve.Game.UI;

public enum UIComType { MessageItem }

/// <summary>Reserved for the numbers of components to pool in advance; the game pools none.</summary>
public sealed class PreloadNum;

public interface IUIComponet
{
    bool IsVisble { get; }
    UIComType ComType { get; }
    Node ComGo { get; }
    Node ComTran { get; }

    void Init();
    void Recycle();
    void UnloadTexture();
    void SetVisble(bool isVisble);
    void OnBtnClick(Button button);
}

/// <summary>A small repeated piece of UI, such as a list cell, that is pooled instead of destroyed.</summary>
public class UIComponet : IUIComponet
{
    public bool IsVisble => ComGo.IsActive;

    public UIComType ComType { get; private set; }

    public Node ComGo { get; private set; } = null!;

    public Node ComTran => ComGo;

    public UiRect RectTran => ComGo.Rect;

    public int DataIndex { get; private set; }

    public bool IsValidInLoopList { get; private set; }

    public static T CreateInstance<T>(UIComType comType, Node father) where T : UIComponet
    {
        var isPooled = UIManager.Instance.HaveCom(comType);
        // T must fit the class kept under comType, or the cast throws.
        var component = (T)(isPooled ? UIManager.Instance.GetCom(comType) : UIContent.Instance.CreateComInstance(comType));
        if (isPooled)
            component.ReUse();
        component.SetVisble(true);
        component.Reposition(father);
        return component;
    }

    public void BuildCom(UIComType type, Action? action, Node? father)
    {
        ComType = type;
        // The callback runs inside this call, so ComGo is set when BuildCom returns.
        UIManager.CreateComRes(type, node =>
        {
            ComGo = node;
            Reposition(father);
            Init();
            action?.Invoke();
        });
    }

    public void SetVisble(bool isVisble) => ComGo.IsActive = isVisble;

    public void Reposition(Node? father)
    {
        ComGo.SetParent(father);
        ComGo.Scaled(1).At(0, 0, 0);
    }

    /// <summary>
    /// Keeps the index even when it is outside the data, for example -2, so that the list still
    /// counts that place as taken while the cell is hidden.
    /// </summary>
    public bool SycnValidAndPositionInUILoopList(int index, UILoopList list)
    {
        DataIndex = index;
        IsValidInLoopList = index >= 0 && index < list.CellCount;
        if (IsValidInLoopList)
            ComGo.LocalPosition = new Vector3(list.GetCellPosition(index), 0);
        SetVisble(IsValidInLoopList);
        return IsValidInLoopList;
    }

    /// <summary>
    /// Call it once for each use, since a second call would put the same piece on the stack twice.
    /// </summary>
    public virtual void Recycle()
    {
        UIManager.Instance.RecyleCom(ComType, this);
        UnloadTexture();
    }

    public virtual void Init() { }

    public virtual void ReUse() { }

    public virtual void UnloadTexture() { }

    public virtual void OnBtnClick(Button button) { }

    public virtual void UpdateDataItem(object? data) { }
}
