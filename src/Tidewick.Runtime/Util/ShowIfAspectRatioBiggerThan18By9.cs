namespace Tidewick.Runtime.Util;

/// <summary>Hides its object once the view is wider than 18:9, until something else shows it again.</summary>
public sealed class ShowIfAspectRatioBiggerThan18By9 : Component
{
    private const float WidestAspect = 18 / 9f;

    protected override void OnFrame() => Owner.SetActive(CameraAspectRatioFitter.TargetAspect <= WidestAspect);
}
