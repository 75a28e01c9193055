using Tidewick.Engine.Graphics;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Leafs through the credits: a picture to a page, with the words that its name is the key of.</summary>
public sealed class Credits : Component
{
    public required Image image;
    public required IReadOnlyList<Sprite> creditImages;
    public required PaginationConfig config;
    public required Label caption;
    public required Label pageNumberLabel;

    private Pagination<Sprite> _pagination = null!;

    protected override void OnEnabled()
    {
        _pagination = new Pagination<Sprite>(config, pageSize: 1, ShowPage, creditImages);
        ShowPage();
    }

    private void ShowPage()
    {
        image.Sprite = _pagination.GetCurrentPage()[0];
        caption.Text = Strings.Get($"Credits_{image.Sprite.Name}");
        pageNumberLabel.Text = _pagination.PageText;
    }
}
