/*
 * Sets properties on the label it is given and returns that same label. The type parameter keeps
 * the label's own type through the chain, so members of a subclass stay within reach.
 */
namespace Ramvolt.Engine;

/// <summary>Chained calls that style a label.</summary>
public static class LabelBuilding
{
    extension<T>(T label) where T : Label
    {
        public T Outlined(Color color, float width)
        {
            (label.OutlineColor, label.OutlineWidth) = (color, width);
            return label;
        }

        /// <summary>Drops a shadow straight down.</summary>
        public T Shadowed(Color color, float drop)
        {
            (label.ShadowColor, label.ShadowOffset) = (color, new Vector2(0, -drop));
            return label;
        }

        public T Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }

        public T Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        // A label that also takes clicks answers them from now on, as its links need.
        public T Rich()
        {
            label.RichText = true;
            return label;
        }
    }
}
