namespace Windsock.Playtest.Promo;

/// <summary>How <see cref="PromoServer"/> behaves.</summary>
public enum PromoServerMode
{
    Normal,

    /// <summary>Closes every connection without an answer.</summary>
    Down,

    /// <summary>Answers after its delay.</summary>
    Slow,

    /// <summary>Answers with bytes that are no HTTP.</summary>
    Garbage,

    /// <summary>Promises more than it sends, then closes.</summary>
    Truncated,

    /// <summary>Adds 20 MB to every body.</summary>
    Enormous,
}
