namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Pages through a list that its owner may go on adding to. It takes the buttons for itself.</summary>
public sealed class Pagination<T>
{
    private readonly int _pageSize;
    private readonly Action _onPageChanged;
    private readonly IReadOnlyList<T> _items;
    private readonly PaginationConfig _config;

    public Pagination(
        PaginationConfig config, int pageSize, Action onPageChanged, IReadOnlyList<T> items, int initialPage = 0)
    {
        _config = config;
        _pageSize = pageSize;
        _onPageChanged = onPageChanged;
        _items = items;
        CurrentPageNumber = initialPage;
        config.leftButton.SetListener(() => Turn(-1));
        config.rightButton.SetListener(() => Turn(1));
        CheckInteractability();
    }

    /// <summary>Counted from 0.</summary>
    public int CurrentPageNumber { get; private set; }

    public int PageCount => (_items.Count + _pageSize - 1) / _pageSize;

    /// <summary>Such as "2/5". An empty list still has its one empty page.</summary>
    public string PageText => FormattableString.Invariant($"{CurrentPageNumber + 1}/{LastPage + 1}");

    private int LastPage => Math.Max(PageCount - 1, 0);

    public IReadOnlyList<T> GetCurrentPage() => [.. _items.Skip(CurrentPageNumber * _pageSize).Take(_pageSize)];

    public void CheckInteractability()
    {
        _config.leftButton.Interactable = CurrentPageNumber > 0;
        _config.rightButton.Interactable = CurrentPageNumber < LastPage;
    }

    private void Turn(int pages)
    {
        CurrentPageNumber = Math.Clamp(CurrentPageNumber + pages, 0, LastPage);
        CheckInteractability();
        _onPageChanged();
    }
}
