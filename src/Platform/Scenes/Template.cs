namespace Windsock.Platform.Scenes;

/// <summary>Builds and wires a fresh tree of objects that is not yet in a scene. See <see cref="Scene.Spawn(Template, SceneObject?)"/>.</summary>
public delegate SceneObject Template();
