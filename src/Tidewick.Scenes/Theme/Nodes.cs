using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Scenes.Theme;

/// <summary>Words for laying out a scene. Each changes the object it is said of, and hands the same node on.</summary>
public static class Nodes
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T At(Vector2 localPosition) => node.Changed(owner => owner.LocalPosition = localPosition);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T Sized(Vector2 size) => node.Changed(owner => owner.Size = size);

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Scaled(float factor) => node.Changed(owner => owner.LocalScale *= factor);

        public T Rotated(float degrees) => node.Changed(owner => owner.LocalRotation = degrees);

        public T Named(string name) => node.Changed(owner => owner.Name = name);

        public T Hidden() => node.Changed(owner => owner.SetActive(false));

        /// <summary>Draws it this far in front of its parent.</summary>
        public T Layered(int sortingOrder) => node.Changed(owner => owner.SortingOrder = sortingOrder);

        /// <summary>Shrinks something that is measured in pixels, such as a label, to stand among sprites.</summary>
        public T InWorld() => node.Scaled(1 / Sprite.PixelsPerUnit);

        /// <summary>Holds it at a point of its parent, (0, 0) being the bottom left and (1, 1) the top right.</summary>
        public T Pinned(float anchorX, float anchorY, float offsetX = 0, float offsetY = 0) =>
            node.With(new Pin { Anchor = new Vector2(anchorX, anchorY), Offset = new Vector2(offsetX, offsetY) });

        /// <summary>Stretches it over its parent.</summary>
        public T Filling(Insets margin = default) => node.With(new Pin { Margin = margin });

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Owner.Add(component);
            return node;
        }

        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
                node.Owner.AddChild(child.Owner);
            return node;
        }

        /// <summary>Gives the node a name in the middle of a layout, for wiring it up afterwards.</summary>
        public T As(out T variable) => variable = node;

        private T Changed(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
