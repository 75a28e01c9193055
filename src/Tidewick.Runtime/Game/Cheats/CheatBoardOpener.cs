using Tidewick.Engine.Input.Actions;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Shows and hides the cheat board by its key, and builds it only when it is first wanted.</summary>
public sealed class CheatBoardOpener : Component
{
    public required Func<CheatBoard> boardTemplate;

    private CheatBoard? _board;

    private static InputAction Action => InputSettings.Current.UI_Always.Cheat_Board;

    public void Toggle()
    {
        _board ??= Owner.AddChild(boardTemplate());
        _board.cheatBoardParent.SetActive(!_board.cheatBoardParent.ActiveSelf);
    }

    protected override void OnEnabled() => Action.Performed += Toggle;

    protected override void OnDisabled() => Action.Performed -= Toggle;
}
