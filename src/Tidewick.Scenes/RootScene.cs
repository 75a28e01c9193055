using Tidewick.Runtime.Game.UserInterface;

namespace Tidewick.Scenes;

/// <summary>What lives for as long as the game runs. Every other scene is loaded on top of it.</summary>
public static class RootScene
{
    public static SceneObject Build() => Group(
        "Root",
        Node(new Camera()),
        Node(new SettingsManager()),
        Node(new SaveGameManager()),
        Node(new RunData()),
        Node(new UIFocusRouter()));
}
