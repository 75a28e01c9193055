using Tidewick.Engine.Assets;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;

namespace Tidewick.Runtime.Util;

/// <summary>Gives the label on its object the selected language's font, or ours where the language has none.</summary>
public sealed class FontLocaSwapper : Component
{
    private const string Table = "SpriteCollection";
    private const string Entry = "Main_Font";

    protected override void OnCreated() => Strings.LocaleChanged += Swap;

    protected override void OnFirstFrame() => Swap();

    protected override void OnDestroyed() => Strings.LocaleChanged -= Swap;

    private void Swap() => Owner.Require<Label>().Font =
        Content.TryLoad<Font>($"{Table}/{Strings.SelectedLocale.Code}/{Entry}") ?? Font.Main;
}
