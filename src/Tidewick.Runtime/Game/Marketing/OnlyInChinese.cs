using Tidewick.Engine.Localization;

namespace Tidewick.Runtime.Game.Marketing;

/// <summary>Shows its object only while the game speaks some form of Chinese.</summary>
public sealed class OnlyInChinese : Component
{
    protected override void OnCreated() => Strings.LocaleChanged += FollowLanguage;

    protected override void OnEnabled() => FollowLanguage();

    protected override void OnDestroyed() => Strings.LocaleChanged -= FollowLanguage;

    private void FollowLanguage() =>
        Owner.SetActive(Strings.SelectedLocale.Code.StartsWith("zh", StringComparison.Ordinal));
}
