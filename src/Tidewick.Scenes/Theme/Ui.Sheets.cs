using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Animation;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Scenes.Theme;

public static partial class Ui
{
    private static readonly Color Dimming = Palette.DeepCave with { A = 0.78f };

    /// <summary>
    /// The root of a menu: it spans the screen, takes every press from what lies below, and holds the focus.
    /// </summary>
    public static SceneObject Menu(string name, params IEnumerable<ISceneNode> children) =>
        Canvas.Create(name).Layered(Layer.Screen).With(new HitArea(), new MenuAutoFocus()).Holding(children);

    /// <summary>A menu over the dimmed scene.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<ISceneNode> children) =>
        Menu(name, Dim()).Holding(children);

    /// <summary>A menu within a menu, such as a question. It is hidden until its object is switched on.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<ISceneNode> children) =>
        Group(name, Dim()).Filling().Layered(Layer.Dialog - Layer.Screen).With(new HitArea(), new MenuAutoFocus())
            .Holding(children).Hidden();

    public static Wash Dim() => Node(new Wash { Color = Dimming }).Named("Dim").Filling().Layered(-2);

    /// <summary>Paper that is as large as the column of things on it, with a ribbon for a heading.</summary>
    public static SceneObject Sheet(string headingKey, params IEnumerable<ISceneNode> children)
    {
        var paper = Column(children).Named("Sheet").With(new Image { Sprite = SpriteAt("UI/Sheet") });
        paper.Padding = new Insets(Left: 64, Top: 92, Right: 64, Bottom: 56);
        return paper.Holding(Heading(headingKey).Pinned(0.5f, 1, 0, -14)).Owner;
    }

    public static Image Heading(string key, float width = 560) =>
        Picture("UI/Ribbon").Sized(width, 110).Holding(Text(key, width - 160, LargeText).At(0, 11));

    /// <summary>A recessed panel on paper.</summary>
    public static Image Inset(float width, float height) => Picture("UI/Inset").Sized(width, height);

    public static Image Board(float width, float height) => Picture("UI/Board").Sized(width, height);

    /// <summary>The way out of a screen, which Escape takes too.</summary>
    public static Button BackButton(Action onClick, float width = 280) =>
        Button("Common_Back", onClick, width: width, icon: "Back").Shortcut(InputSettings.Current.UI.Cancel);

    /// <summary>Pops up whenever it is shown, in real time.</summary>
    public static T PoppingIn<T>(this T node)
        where T : ISceneNode
    {
        const float Duration = 0.22f;
        const float StartScale = 0.85f;
        var (owner, scale) = (node.Owner, node.Owner.LocalScale);
        var pop = new AnimationClip(
            Duration,
            share => owner.LocalScale = scale * float.Lerp(StartScale, 1, EasingFunctions.EaseOutBack(share)));
        return node.With(new Animator { DefaultClip = pop, UsesRealTime = true });
    }
}
