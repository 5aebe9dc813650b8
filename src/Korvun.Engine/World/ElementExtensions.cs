using System.Diagnostics.CodeAnalysis;

namespace Korvun.Engine;

/// <summary>The verbs that scene builders chain. Each acts on the element's node and hands the element back.</summary>
public static class ElementExtensions
{
    /// <summary>The one way to ask whether something is there: it is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    /// <summary>Activates or deactivates the element's node, if it exists.</summary>
    public static void SetActive(this IElement? element, bool active)
    {
        if (element.Exists())
        {
            element.Node.Active = active;
        }
    }

    extension<T>(T element)
        where T : IElement
    {
        public T Named(string name) => element.Change(node => node.Name = name);

        public T At(float x, float y) => element.Change(node => (node.X, node.Y) = (x, y));

        /// <summary>Sets z: smaller is in front.</summary>
        public T AtDepth(float z) => element.Change(node => node.Z = z);

        /// <summary>A side of 0 follows the content.</summary>
        public T Sized(float width, float height = 0) => element.Change(node => node.Size = new(width, height));

        public T Scaled(float scale) => element.Change(node => node.Scale = new Vector2(scale));

        public T Mirrored() => element.Change(node => node.Scale *= new Vector2(-1, 1));

        public T Rotated(float degrees) => element.Change(node => node.Rotation = degrees);

        public T Faded(float alpha) => element.Change(node => node.Alpha = alpha);

        public T Pivoted(Vector2 pivot) => element.Change(node => node.Pivot = pivot);

        public T Hidden() => element.Change(node => node.Active = false);

        /// <summary>Keeps a corner, edge or centre (see <see cref="Align"/>) on the parent's, moved by (x, y).</summary>
        public T Anchored(Vector2 align, float x = 0, float y = 0) =>
            element.Change(node => node.Placement = new Placement.Anchor(align, new Vector2(x, y)));

        /// <summary>Fills the parent's box, less a margin.</summary>
        public T Stretched(Insets margin = default) =>
            element.Change(node => node.Placement = new Placement.Stretch(margin));

        /// <summary>Takes the room left over in a row or column of fixed length.</summary>
        public T Growing() => element.Change(node => node.Grows = true);

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                element.Node.Add(component);
            }

            return element;
        }

        public T Holding(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
            {
                element.Node.AddChild(child);
            }

            return element;
        }

        /// <summary>Makes the node's box take taps and adds an action to those that a tap runs.</summary>
        public T OnTap(Action action)
        {
            element.Node.GetOrAdd<Collider>();
            element.Node.GetOrAdd<Button>().Clicked += action;
            return element;
        }

        /// <summary>Names the element in the middle of a nested builder.</summary>
        public T As(out T name) => name = element;

        private T Change(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
