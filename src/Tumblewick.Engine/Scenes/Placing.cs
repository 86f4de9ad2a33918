/*
 * Sets one property of a node, or adds a component, and hands back the same node, so that a tree
 * can be written as one expression. Values replace what was there and do not add up. Calls take
 * effect at once, in chain order: on a node already active in the scene, With creates and
 * activates the component before the next call.
 */
namespace Tumblewick.Engine;

/// <summary>The words that scenes are written in. Each works in the parent's space and returns the node, so they chain.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        // Turned(90) sets the angles to (0, 90, 0), so an earlier tilt is lost.
        public Node Turned(float yaw) => node.Turned(0, yaw, 0);

        public Node Turned(float x, float y, float z)
        {
            node.LocalEuler = new(x, y, z);
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z)
        {
            node.LocalScale = new(x, y, z);
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public Node Hidden()
        {
            node.Hide();
            return node;
        }

        public Node With(Component component)
        {
            // Throws if the component is already on a node, so each node needs its own instance.
            node.Add(component);
            return node;
        }
    }

    extension(IEnumerable<Node> nodes)
    {
        // Sets only each node's own switch; one under a hidden parent stays inactive.
        public void ShowAll()
        {
            foreach (var node in nodes)
                node.Show();
        }

        public void HideAll()
        {
            foreach (var node in nodes)
                node.Hide();
        }
    }
}
