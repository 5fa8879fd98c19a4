namespace Windsock.Platform.Ui;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
