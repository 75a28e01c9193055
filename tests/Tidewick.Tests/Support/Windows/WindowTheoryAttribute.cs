namespace Tidewick.Tests.Support.Windows;

/// <summary>A table of tests of the real window.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.SkipReason;
}
