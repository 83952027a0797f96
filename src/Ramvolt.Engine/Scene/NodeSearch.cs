namespace Ramvolt.Engine;

/// <summary>Finding components and nodes. Every search goes in hierarchy order and tries the node itself first.</summary>
public static class NodeSearch
{
    extension(Node node)
    {
        public T? Get<T>() where T : class
        {
            foreach (var component in node.Components)
            {
                if (component is T match)
                    return match;
            }
            return null;
        }

        /// <summary>For a component that the node's template is known to carry.</summary>
        public T Require<T>() where T : class =>
            node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");

        public T? InParents<T>(bool includeInactive = false) where T : class =>
            (includeInactive || node.IsActive ? node.Get<T>() : null) ?? node.Parent?.InParents<T>(includeInactive);

        /// <summary>For a component that the node's template is known to carry on it or above it, active or not.</summary>
        public T RequireInParents<T>() where T : class =>
            node.InParents<T>(includeInactive: true) ?? throw new InvalidOperationException($"{node} is in no {typeof(T).Name}.");

        /// <summary>The nearest node above that is itself a <typeparamref name="T"/>.</summary>
        public T? Ancestor<T>() where T : class => node.Parent?.SelfOrAncestor<T>();

        public T? SelfOrAncestor<T>() where T : class => node as T ?? node.Ancestor<T>();

        public T? InChildren<T>(bool includeInactive = false) where T : class
        {
            if (node.Get<T>() is { } own)
                return own;
            foreach (var child in node.Children)
            {
                if ((includeInactive || child.ActiveSelf) && child.InChildren<T>(includeInactive) is { } found)
                    return found;
            }
            return null;
        }

        public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
        {
            List<T> found = [];
            foreach (var each in node.SelfAndDescendants(includeInactive))
            {
                foreach (var component in each.Components)
                {
                    if (component is T match)
                        found.Add(match);
                }
            }
            return found;
        }

        public List<Node> SelfAndDescendants(bool includeInactive = true)
        {
            List<Node> found = [];
            Collect(node);
            return found;

            void Collect(Node parent)
            {
                found.Add(parent);
                foreach (var child in parent.Children)
                {
                    if (includeInactive || child.ActiveSelf)
                        Collect(child);
                }
            }
        }

        /// <summary>The first node of that name, here or below, active or not.</summary>
        public Node? Find(string name)
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
            {
                if (child.Find(name) is { } found)
                    return found;
            }
            return null;
        }
    }
}
