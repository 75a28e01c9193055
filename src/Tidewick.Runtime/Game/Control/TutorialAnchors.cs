namespace Tidewick.Runtime.Game.Control;

/// <summary>The rectangles of the restaurant that the tutorial's bubbles point at.</summary>
public sealed class TutorialAnchors : Component
{
    public required SceneObject sushiMatTutorialAnchor;
    public required SceneObject activeDisplayTutorialAnchor;
    public required SceneObject containersTutorialAnchor;
    public required SceneObject recipeBookTutorialAnchor;
    public required SceneObject refillTutorialAnchor;
    public required SceneObject riceCookerTutorialAnchor;
    public required SceneObject piggyBankAnchor;
}
