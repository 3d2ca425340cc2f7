namespace PetShop.Engine;

/// <summary>The chained calls with which scenes and templates describe their objects.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject With<T>(Action<T>? setUp = null)
            where T : SceneComponent, new() => self.With(new T(), setUp);

        /// <summary>Adds a component and hands it out, for later parts of the description to refer to.</summary>
        public SceneObject With<T>(out T component, Action<T>? setUp = null)
            where T : SceneComponent, new() => self.With(component = new T(), setUp);

        /// <summary>Adds a component that was made earlier, so that others could already refer to it.</summary>
        public SceneObject With<T>(T component, Action<T>? setUp = null)
            where T : SceneComponent
        {
            self.Add(component, setUp);
            return self;
        }

        public SceneObject Containing(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(self.Transform, keepWorldPose: false);
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            self.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            self.Transform.LocalScale = scale;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Hands the object out, for later parts of the description to refer to.</summary>
        public SceneObject As(out SceneObject handle) => handle = self;
    }
}
