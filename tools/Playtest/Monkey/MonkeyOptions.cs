/*
 * Walks the arguments as pairs of name and value over defaults of 3 minutes and seed 1; an unknown
 * name, a missing value or an unreadable one gives false.
 */
using System.Globalization;

namespace Windsock.Playtest.Monkey;

/// <summary>Reads the monkey's command line: <c>[--minutes N] [--seed N]</c>.</summary>
internal static class MonkeyOptions
{
    public static bool TryParse(string[] options, out float minutes, out int seed)
    {
        (minutes, seed) = (3f, 1);
        for (int i = 0; i < options.Length; i += 2)
        {
            if (i + 1 >= options.Length)
                return false;
            string value = options[i + 1];
            // A failed parse leaves zero in its out value, so minutes and seed count only when the
            // method returns true.
            bool isRead = options[i] switch
            {
                "--minutes" => float.TryParse(value, CultureInfo.InvariantCulture, out minutes) && minutes > 0f,
                "--seed" => int.TryParse(value, CultureInfo.InvariantCulture, out seed),
                _ => false,
            };
            if (!isRead)
                return false;
        }

        return true;
    }
}
