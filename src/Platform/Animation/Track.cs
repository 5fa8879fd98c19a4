namespace Windsock.Platform.Animation;

/// <summary>One value of a <see cref="Clip"/> over its phase.</summary>
internal sealed record Track(object Target, ChannelKind Kind, Func<float, Vector4> Sample);
