namespace Windsock.Platform.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Name">What <see cref="Scene.Load"/> calls it.</param>
/// <param name="Build">Adds the scene's objects to the given holder; its children become the scene's roots.</param>
/// <param name="Prepare">Makes the heavy meshes and textures that the build will ask for. It may run on a worker thread.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build, Action? Prepare = null);
