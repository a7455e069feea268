namespace Engine;

/// <summary>The words in which scenes and templates are written. Each returns the node it was given.</summary>
public static class Composition
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T At(Vector3 localPosition)
        {
            node.Transform.LocalPosition = localPosition;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T Turned(float x, float y, float z)
        {
            node.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public T Scaled(float x, float y, float z)
        {
            node.Transform.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public T Scaled(float factor) => node.Scaled(factor, factor, factor);

        public T OnLayer(int layer)
        {
            node.Object.Layer = layer;
            return node;
        }

        public T Inactive()
        {
            node.Object.SetActive(false);
            return node;
        }

        /// <summary>Adds components to the node's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }

        /// <summary>Adds children, which keep their local places.</summary>
        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorldPose: false);
            return node;
        }

        public T Under(ISceneNode parent)
        {
            node.Transform.SetParent(parent.Transform, keepWorldPose: false);
            return node;
        }

        /// <summary>Names a node in the middle of an expression, so that a component can be wired to it.</summary>
        public T As(out T name) => name = node;
    }
}
