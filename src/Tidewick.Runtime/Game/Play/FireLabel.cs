using Tidewick.Engine.Text;

namespace Tidewick.Runtime.Game.Play;

/// <summary>One of the two numbers on the price board.</summary>
public sealed class FireLabel
{
    public required Label label;

    public void SetText(string text) => label.Text = text;
}
