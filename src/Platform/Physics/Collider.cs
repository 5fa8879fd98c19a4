/*
 * Declares an abstract component that adds no members of its own.
 */
namespace Windsock.Platform.Physics;

public abstract class Collider : Component;
