using Tidewick.Engine.UI.Widgets;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The two buttons that turn a pager's pages.</summary>
public sealed record PaginationConfig(Button leftButton, Button rightButton);
