using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Scenes.Theme;

/// <summary>
/// The stock pieces that scenes are made of; import it with <c>using static</c>. All but <see cref="Art"/> are measured
/// in pixels at 1080p from their parent's centre, with y pointing up.
/// </summary>
public static partial class Ui
{
    public const float Gap = 20;

    public static Sprite SpriteAt(string path) => Content.Load<Sprite>(path);

    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A component on an object of its own.</summary>
    public static T Node<T>(T component)
        where T : Component =>
        new SceneObject(typeof(T).Name).Add(component);

    /// <summary>A picture in the world, at its own size; none leaves it blank for now.</summary>
    public static SpriteRenderer Art(string? path = null) => path is null
        ? Node(new SpriteRenderer())
        : Node(new SpriteRenderer { Sprite = SpriteAt(path) }).Named(Path.GetFileName(path));

    /// <summary>A picture on a canvas, at its own size until it is given another.</summary>
    public static Image Picture(string path) => Picture(SpriteAt(path));

    public static Image Picture(Sprite sprite) =>
        Node(new Image { Sprite = sprite }).Named(sprite.Name).Sized(sprite.PixelSize);

    /// <summary>A place for a picture that code fills in.</summary>
    public static Image Picture(float width, float height) => Node(new Image()).Sized(width, height);

    public static Image Icon(string name) => Picture($"UI/Icons/{name}");

    public static SceneObject Space(float width, float height) => new SceneObject("Space").Sized(width, height);

    public static StackLayout Row(params IEnumerable<ISceneNode> children) =>
        Node(new StackLayout(Axis.Horizontal) { Spacing = Gap }).Named("Row").Holding(children);

    public static StackLayout Column(params IEnumerable<ISceneNode> children) =>
        Node(new StackLayout(Axis.Vertical) { Spacing = Gap }).Named("Column").Holding(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, float spacing = Gap) =>
        Node(new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = new Vector2(spacing) })
            .Named("Grid");

    public static StackLayout Spaced(this StackLayout stack, float spacing)
    {
        stack.Spacing = spacing;
        return stack;
    }

    /// <summary>Gives a row, column or grid a size of its own, and says where in it the children gather.</summary>
    public static T Within<T>(this T layout, float width, float height, float alignX = 0.5f, float alignY = 0.5f)
        where T : LayoutGroup
    {
        layout.FitsContent = false;
        layout.Alignment = new Vector2(alignX, alignY);
        return layout.Sized(width, height);
    }
}
