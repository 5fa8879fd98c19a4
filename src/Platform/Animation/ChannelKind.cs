namespace Windsock.Platform.Animation;

/// <summary>What a <see cref="Track"/> moves.</summary>
internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Value,
    Parameter,
}
