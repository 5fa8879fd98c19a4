namespace Windsock.Content.Modelling;

/// <summary>Short ways to put meshes on objects.</summary>
public static class Drawing
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a child that draws the mesh, and returns the child.</summary>
        public SceneObject Model(string name, Mesh mesh, Material? material = null, Vector3 at = default)
        {
            SceneObject child = parent.Child(name, at);
            child.Add(new MeshRenderer(mesh, material));
            return child;
        }
    }
}
