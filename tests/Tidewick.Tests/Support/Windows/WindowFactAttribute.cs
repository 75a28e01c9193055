namespace Tidewick.Tests.Support.Windows;

/// <summary>A test of the real window.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.SkipReason;
}
