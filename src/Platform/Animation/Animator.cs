namespace Windsock.Platform.Animation;

public sealed class Animator : Component;
