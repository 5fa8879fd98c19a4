namespace Windsock.Platform.Physics;

public readonly struct Contact;
