using Tidewick.Engine.Text;

namespace Tidewick.Engine.Localization;

/// <summary>Keeps the label on its object showing a key's text in the selected language.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = key;

    protected override void OnEnabled()
    {
        Strings.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => Strings.LocaleChanged -= Refresh;

    private void Refresh() => Owner.Require<Label>().Text = Strings.Get(Key);
}
