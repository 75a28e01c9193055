namespace Tidewick.Engine.UI.Layout;

/// <summary>A component that sizes or places things once a frame, before drawing.</summary>
public interface ILayout
{
    /// <summary>Sets its own object's size. Children are measured before their parents.</summary>
    void Measure()
    {
    }

    /// <summary>Sets positions. Parents are arranged before their children.</summary>
    void Arrange()
    {
    }
}
