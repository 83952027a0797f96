namespace Ramvolt.Engine;

/// <summary>Chained calls that let a template be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        /// <summary>Adds children, each at its own local placement.</summary>
        public T Add(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node, keepPlacement: false);
            return node;
        }

        /// <summary>Names the node in the middle of an expression.</summary>
        public T As(out T self) => self = node;

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Sets the local rotation, in degrees.</summary>
        public T Turned(float x, float y, float z)
        {
            node.LocalEuler = new Vector3(x, y, z);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }
}
