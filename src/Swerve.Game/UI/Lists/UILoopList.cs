/*
 * Scrolls a long list with a fixed set of cells. BIndDataList sizes the content, creates the cells
 * and switches on syncing; from then on OnFrame calls RefreshDataItem when the scroll offset has
 * changed. That turns the offset into a first index and a window of indices, parks the cells
 * outside the window and gives them the indices that lack one. The window is as long as the number
 * of cells, so the parked cells are just enough. Set the layout properties before binding, because
 * the content size and cell count are worked out only there.
 */
using System.Collections;

namespace Swerve.Game.UI;

public enum GridAxis { Horizontal, Vertical }

public enum HorizontalSortSequence { LeftToRight, RightToLeft }

public enum VerticalSortSequence { TopToBottom, BottomToTop }

/// <summary>Shows a list of any length in a scroll view's content with a fixed number of cells, reusing those that scroll out of view.</summary>
public sealed class UILoopList : Component
{
    /// <summary>The lines kept ready before the first visible one and after the last.</summary>
    const int EXPAND_SIZE = 2;

    readonly List<UIComponet> _listCom = [];
    readonly Stack<UIComponet> _unUsedPool = new();
    Action<object?, UIComponet>? _overrideUpdateDataItemHandle;
    int _createNum;
    float _lastMove;
    bool _openSync;

    public required Node ViewPort { get; init; }
    public Insets Padding { get; set; }
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public GridAxis StartAxis { get; set; }
    public HorizontalSortSequence HorizontalSortSequence { get; set; }
    public VerticalSortSequence VerticalSortSequence { get; set; }
    public int ConstraintCount { get; set; } = 1;
    public IList? DataList { get; private set; }

    public bool IsVertical => StartAxis == GridAxis.Vertical;

    public bool IsHorizontal => StartAxis == GridAxis.Horizontal;

    public bool ViewPortIsVaild => ViewPort.IsAlive();

    public bool ConstraintCountIsVaild => ConstraintCount > 0;

    public bool PoolHaveCom => _unUsedPool.Count > 0;

    public UiRect RectTransform => Node.Rect;

    public float ContentMovePosX => RectTransform.Position.X;

    public float ContentMovePosY => RectTransform.Position.Y;

    public Vector2 ViewPortSize => ViewPort.Rect.Size;

    public int CellCount => DataList?.Count ?? 0;

    /// <summary>The number of lines, whichever way they run.</summary>
    public int CellCountPerRow => (CellCount + ConstraintCount - 1) / ConstraintCount;

    public int CellCountPerColumn => CellCountPerRow;

    public float TotalCellWdith => CellSize.X * Grid.X;

    public float TotalCellHeight => CellSize.Y * Grid.Y;

    public float RowTotalSpace => Spacing.X * MathF.Max(0, Grid.X - 1);

    public float ColumnTotalSpace => Spacing.Y * MathF.Max(0, Grid.Y - 1);

    /// <summary>The index that starts the first line in view.</summary>
    public int CurIndex => ConstraintCount * (int)((Scrolled - LeadingMargin) / Pitch[Axis]);

    public List<UIComponet> ValidListCom => _listCom.FindAll(cell => cell.IsValidInLoopList);

    /// <summary>
    /// Content moves up, to positive Y, to show later rows, but left, to negative X, to show later
    /// columns. With this sign Scrolled grows towards the end of the list on both axes.
    /// </summary>
    public int SignCoff => IsVertical ? 1 : -1;

    /// <summary>
    /// Picks the vector element, so GridAxis must keep Horizontal at 0 for X and Vertical at 1 for
    /// Y.
    /// </summary>
    int Axis => (int)StartAxis;

    /// <summary>The numbers of columns and rows.</summary>
    Vector2 Grid => OnGrid(CellCountPerRow, ConstraintCount);

    bool IsReversed => IsVertical ? VerticalSortSequence == VerticalSortSequence.BottomToTop : HorizontalSortSequence == HorizontalSortSequence.RightToLeft;

    float LeadingMargin => IsVertical ? Padding.Top : Padding.Left;

    Vector2 Pitch => CellSize + Spacing;

    float Scrolled
    {
        get => Node.Rect.Position[Axis] * SignCoff;
        set => Node.Rect.Position = Node.Rect.Position.WithElement(Axis, value * SignCoff);
    }

    public void BIndDataList<T>(IList list, UIComType comType, Action<object?, UIComponet>? binder = null) where T : UIComponet
    {
        if (!ViewPortIsVaild || !ConstraintCountIsVaild)
            throw new InvalidOperationException($"The list \"{Node.Path}\" needs a viewport and at least one cell to a line.");
        // Must come before the new binder is stored, because it clears that field.
        RecyleAndClearList();
        (DataList, _overrideUpdateDataItemHandle) = (list, binder);
        if (IsReversed)
            ReverseDataList();
        Node.Rect.Size = CalculContentSize();
        _createNum = CalculNeedCreatCellNum();
        for (var index = 0; index < _createNum; index++)
        {
            var cell = UIComponet.CreateInstance<T>(comType, Node);
            // GetCellPosition measures from the top-left corner. SetAnchor also resets the
            // position, so it has to precede Assign.
            cell.RectTran.SetAnchor(AnchorPresets.TopLeft);
            cell.RectTran.Size = CellSize;
            Assign(cell, index);
        }
        // A reversed list opens at its far end: content of 1000 in a viewport of 400 starts at
        // 600.
        Scrolled = IsReversed ? (Node.Rect.Size - ViewPortSize)[Axis] : 0;
        RefreshDataItem();
        _openSync = true;
    }

    public void RecyleAndClearList()
    {
        foreach (var cell in _listCom.Concat(_unUsedPool))
            cell.Recycle();
        _listCom.Clear();
        _unUsedPool.Clear();
        (_openSync, _overrideUpdateDataItemHandle) = (false, null);
        ResetContentSize();
    }

    public void RefreshDataItem()
    {
        UpdateDataItem(CurIndex);
        _lastMove = Scrolled;
    }

    /// <summary>
    /// Binds only the cells that change index; one that stays inside the window keeps what it
    /// shows, even if its data has changed.
    /// </summary>
    public void UpdateDataItem(int firstIndex)
    {
        var (min, max) = ValidIndexRange(firstIndex);
        foreach (var index in RecyleOutScopeCom(min, max))
        {
            if (_unUsedPool.TryPop(out var cell))
                Assign(cell, index);
        }
    }

    /// <summary>
    /// The range may start below zero or pass the end of the data, and cells there are hidden. With
    /// 2 cells to a line, 16 cells and a first index of 6, it runs from 6 - 4 = 2 to 17.
    /// </summary>
    public (int Min, int Max) ValidIndexRange(int firstIndex)
    {
        var min = firstIndex - EXPAND_SIZE * ConstraintCount;
        return (min, min + _createNum - 1);
    }

    /// <summary>Parks the cells outside a window and returns the window's indices that have no cell.</summary>
    public List<int> RecyleOutScopeCom(int min, int max)
    {
        // Starts as the whole window; a cell that stays strikes out its own index, and a second
        // cell with that index would be parked.
        var missing = Enumerable.Range(min, max - min + 1).ToList();
        // Runs backwards so that RemoveAt does not shift the cells still to be checked.
        for (var i = _listCom.Count - 1; i >= 0; i--)
        {
            if (missing.Remove(_listCom[i].DataIndex))
                continue;
            PushToUnUsedPool(_listCom[i]);
            _listCom.RemoveAt(i);
        }
        return missing;
    }

    public void PushToUnUsedPool(UIComponet cell) => _unUsedPool.Push(cell);

    /// <summary>A cell's middle, from the content's top-left corner.</summary>
    public Vector2 GetCellPosition(int index)
    {
        var offset = new Vector2(Padding.Left, Padding.Top) + OnGrid(index / ConstraintCount, index % ConstraintCount) * Pitch + CellSize / 2;
        return offset with { Y = -offset.Y };
    }

    public Vector2 CalculContentSize() =>
        CellCount > 0 ? Padding.Total + new Vector2(TotalCellWdith + RowTotalSpace, TotalCellHeight + ColumnTotalSpace) : Vector2.Zero;

    /// <summary>
    /// Depends on the viewport, not on the data: 450 high with a pitch of 100 and no margin gives 5
    /// lines, plus 4 spare, so 9 times ConstraintCount.
    /// </summary>
    public int CalculNeedCreatCellNum() => ConstraintCount * ((int)MathF.Ceiling((ViewPortSize[Axis] - LeadingMargin) / Pitch[Axis]) + 2 * EXPAND_SIZE);

    /// <summary>
    /// Swaps in place from both ends, so the caller's own list is reordered.
    /// </summary>
    public void ReverseDataList()
    {
        for (int low = 0, high = CellCount - 1; low < high; low++, high--)
            (DataList![low], DataList[high]) = (DataList[high], DataList[low]);
    }

    public void ResetContentSize() => Node.Rect.Size = Vector2.Zero;

    protected override void OnFrame()
    {
        if (_openSync && Scrolled != _lastMove)
            RefreshDataItem();
    }

    /// <summary>
    /// A line is a row in a vertical list and a column in a horizontal one.
    /// </summary>
    Vector2 OnGrid(int line, int slot) => IsVertical ? new Vector2(slot, line) : new Vector2(line, slot);

    void Assign(UIComponet cell, int index)
    {
        // Added even when the index turns out invalid, or the cell would be lost to later
        // refreshes.
        _listCom.Add(cell);
        if (!cell.SycnValidAndPositionInUILoopList(index, this))
            return;
        // A binder replaces the cell's own UpdateDataItem; the two do not both run.
        if (_overrideUpdateDataItemHandle is { } binder)
            binder(DataList![index], cell);
        else
            cell.UpdateDataItem(DataList![index]);
    }
}
