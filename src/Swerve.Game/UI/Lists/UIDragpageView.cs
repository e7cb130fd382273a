namespace Swerve.Game.UI;

/// <summary>Turns the horizontal scroll view on its object into a pager whose pages, the content's children, snap into place.</summary>
public sealed class UIDragpageView : Component, IDragHandler
{
    const int OpeningPage = 2;

    readonly List<float> _posList = [];
    ScrollView _rect = null!;
    bool _isDrag;
    float _dragTime;
    float _startDragHorizontal;

    public event Action<int>? OnPageChanged;

    public int currentPageIndex { get; private set; }
    public float pageMoveTime { get; set; } = 0.5f;
    public float dragQuickTime { get; set; } = 0.5f;

    /// <summary>The share of a page that a quick drag must cover to turn it.</summary>
    public float dragQuickJudge { get; set; } = 0.1f;

    public float dragSlowJudge { get; set; } = 0.5f;

    float PageWidth => 1f / Math.Max(1, _rect.Content.Children.Count - 1);

    float Horizontal
    {
        get => _rect.Progress.X;
        set => _rect.Progress = _rect.Progress with { X = value };
    }

    public void pageTo(int page)
    {
        if (page < 0 || page >= _posList.Count)
            return;
        SetPageIndex(page);
        _rect.Velocity = Vector2.Zero;
        Tween.Value(() => Horizontal, _posList[page], pageMoveTime, value => Horizontal = value).On(Node);
    }

    public void SetPageIndex(int page)
    {
        if (page == currentPageIndex)
            return;
        currentPageIndex = page;
        OnPageChanged?.Invoke(page);
    }

    public void JudgeDragToSetPage(float threshold)
    {
        Log.Info($"JudgeDrag{threshold}");
        var moved = _dragTime == 0 ? 0 : Horizontal - _startDragHorizontal;
        var candidate = MathF.Abs(moved) > threshold ? currentPageIndex + MathF.Sign(moved) : currentPageIndex;
        // A page that does not exist, as the opening one with fewer than three pages, leaves the view where it is.
        pageTo(candidate >= 0 && candidate < _posList.Count ? candidate : currentPageIndex);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Log.Info($"BeginDrag{Horizontal}");
        Tween.KillAll(Node);
        (_isDrag, _startDragHorizontal) = (true, Horizontal);
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Info($"EndDrag{Horizontal}");
        _isDrag = false;
        JudgeDragToSetPage((_dragTime <= dragQuickTime ? dragQuickJudge : dragSlowJudge) * PageWidth);
        _dragTime = 0;
    }

    protected override void OnFirstFrame()
    {
        _rect = Node.Get<ScrollView>();
        var pages = _rect.Content.Children.Count;
        _rect.Content.Rect.Size = Node.Rect.Size * new Vector2(pages, 1);
        _posList.AddRange(Enumerable.Range(0, pages).Select(page => page * PageWidth));
        currentPageIndex = OpeningPage;
    }

    protected override void OnFrame()
    {
        if (_isDrag)
            _dragTime += Time.Delta;
    }
}
