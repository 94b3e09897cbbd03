/*
 * Sets properties of a scene object and attaches components and children, so that a builder can
 * write a whole tree as one nested expression. Children written inline are complete before Holding
 * adopts them. Until the tree goes live, these steps create no component.
 */
namespace Tidemoor.Engine;

/// <summary>Chainable steps for describing a tree of objects. Each returns the object that it was called on.</summary>
public static class SceneBuilding
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.LocalRotation = Rotations.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale)
        {
            self.LocalScale = new Vector3(scale);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Hidden()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>Puts the object and all now beneath it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            self.Layer = layer;
            // Holding does not pass the layer on, so children adopted later keep their own.
            foreach (var child in self.Children)
                child.OnLayer(layer);
            return self;
        }

        // On a live, active object each component is created before the next is attached, so its
        // OnCreated cannot find the later ones.
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }
    }
}
