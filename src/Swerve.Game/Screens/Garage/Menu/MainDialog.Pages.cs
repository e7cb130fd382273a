/*
 * Moves the menu between three pages that lie side by side on one strip, which slides behind the
 * viewport. FindPages has to fill _pages before a page is selected. Both ways of changing page go
 * through PageChange, which marks the tab and makes the target visible, and end in ShowOnly, which
 * hides the rest. The tab handlers add the sound, the hints and the tutorial.
 */
namespace Swerve.Game.Screens;

public sealed partial class MainDialog
{
    /// <summary>
    /// These are positions in PageNames, whose entries also form the node names, such as ShopPart
    /// and ButtonShop. A change of order has to be made in both.
    /// </summary>
    public const int ShopPage = 0, MatchPage = 1, GaragePage = 2;
    public const float PageWidth = 1080;

    const string PagesPath = "MiddlePart/Viewport/Page";
    const string PageChangeId = "PageChange";
    const float TurnSeconds = 0.5f;
    const float SelectedIconY = 91, RestingIconY = 64;

    static readonly string[] PageNames = ["Shop", "Match", "Garage"];

    Page[] _pages = [];
    Node _page = null!, _imgHighLight = null!;

    public int CurrentPageIndex { get; private set; }

    /// <summary>Slides to a page. The pages that it leaves stay drawn until it has arrived.</summary>
    public void pageTo(int index) => WhenReady(() =>
    {
        if (index < 0 || index >= _pages.Length)
            return;
        PageChange(index);
        _page.MoveLocalX(PositionOf(index), TurnSeconds).WithId(PageChangeId).OnComplete(() => ShowOnly(index));
    });

    /// <summary>Selects the garage page at once.</summary>
    public void PageToGarage() => WhenReady(() =>
    {
        PageChange(GaragePage);
        _page.LocalPosition = _page.LocalPosition with { X = PositionOf(GaragePage) };
        ShowOnly(GaragePage);
    });

    /// <summary>
    /// The middle page rests at 0. The integer division gives 3 / 2 = 1, so the shop is at 1080,
    /// the match page at 0 and the garage at -1080.
    /// </summary>
    static float PositionOf(int index) => (PageNames.Length / 2 - index) * PageWidth;

    void FindPages()
    {
        (_page, _imgHighLight) = (PanelTran[PagesPath], PanelTran["BottomPart/Highlight"]);
        _pages = [.. PageNames.Select(name => new Page(_page.Get<UiGroup>($"{name}Part"), PanelTran[$"BottomPart/Button{name}"]))];
    }

    void PageChange(int index)
    {
        // A slide still under way would go on moving the strip against the new target.
        Tween.KillAll(PageChangeId);
        CurrentPageIndex = index;
        // The target must be visible before the slide starts, as ShowOnly may have left it at 0.
        _pages[index].Part.Alpha = 1;
        _imgHighLight.LocalPosition = _imgHighLight.LocalPosition with { X = _pages[index].Tab.LocalPosition.X };
        foreach (var page in _pages)
        {
            var isSelected = page == _pages[index];
            page.Icon.Color = isSelected ? Color.White : GameConfig.colorNewGrey;
            page.Icon.Node.LocalPosition = page.Icon.Node.LocalPosition with { Y = isSelected ? SelectedIconY : RestingIconY };
            page.Tab["TextValue"].IsActive = isSelected;
        }
    }

    void ShowOnly(int index)
    {
        foreach (var page in _pages)
            page.Part.Alpha = page == _pages[index] ? 1 : 0;
    }

    void TurnTo(int index)
    {
        UIAudio.Play(ui => ui.pageTurning);
        pageTo(index);
    }

    void TurnToShop()
    {
        // Cleared first, because ShowShopHint reads this flag.
        State.isShowShopTipHint = false;
        ShowShopHint();
        StatManager.instance.Funnel(StatEvent.ShopShowNum, StatEvent.ShopShowPlayer);
        TurnTo(ShopPage);
    }

    void TurnToGarage()
    {
        TurnTo(GaragePage);
        if (PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(6);
    }

    sealed record Page(UiGroup Part, Node Tab)
    {
        public Image Icon => Tab.Get<Image>("Image");
    }
}
