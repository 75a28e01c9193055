namespace Tidewick.Runtime.Util;

/// <summary>Hides its object once none of its children is shown, until something else shows it again.</summary>
public sealed class VisibleBasedOnChildren : Component
{
    protected override void OnFrame()
    {
        foreach (var child in Owner.Children)
        {
            if (child.IsActive)
                return;
        }

        Owner.SetActive(false);
    }
}
