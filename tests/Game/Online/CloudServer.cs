/*
 * Answers cloud-save requests over HTTP from accounts and records held in memory. Serve accepts
 * connections and passes each to Answer on a task of its own; Answer parses the form, records it
 * and takes its text from Canned or, when that is null, from Handle. Send then writes the text,
 * altered by the current Fault. Answers run in parallel with one another and with the test, so
 * _gate guards the accounts, the records and the list of received forms.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Windsock.Tests.Game.Online;

/// <summary>
/// A cloud-save server on loopback, written from the wire format alone: multipart fields, the enciphered token, the FNV-1a
/// checksum, one auth token per account, and answers wrapped in server notices. It can also misbehave on purpose.
/// </summary>
public sealed class CloudServer : IDisposable
{
    public const string Seed = "Tq7#kLw2Xp";
    public const int Shift = 3;
    public const string Package = "com.drovix.windsock";

    private readonly HttpListener _listener = new();
    private readonly Lock _gate = new();
    private readonly Dictionary<string, (string PasswordHash, string AuthToken)> _accounts = [];
    /// <summary>
    /// Keyed by auth token, not by email, so a new login has to move the record along.
    /// </summary>
    private readonly Dictionary<string, string> _records = [];
    private readonly List<Dictionary<string, string>> _received = [];
    private int _issued;

    public CloudServer()
    {
        // HttpListener needs a definite port in its prefix. Binding to port 0 lets the system
        // choose a free one, which the probe releases before the listener takes it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/cloud.php";
        _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        _listener.Start();
        // Not awaited: the loop runs beside the test until the listener stops.
        _ = Serve();
    }

    /// <summary>How the next answers misbehave.</summary>
    public enum Fault { None, Down, Garbage, Truncated, Enormous, HttpError, Slow }

    public string Address { get; }
    public Fault Misbehaves { get; set; }

    /// <summary>The text of every answer, when set: a canned body for the client's parsing.</summary>
    public string? Canned { get; set; }

    /// <summary>Sets the fault; a server that is down refuses every connection from then on.</summary>
    public Fault Misbehaving
    {
        // Down is handled here because a stopped listener never gets as far as Send. Setting
        // another fault later does not start the listener again.
        set
        {
            Misbehaves = value;
            if (value == Fault.Down && _listener.IsListening)
                _listener.Stop();
        }
    }

    /// <summary>
    /// Moves each letter up by Shift code points, so with a shift of 3 an 'a' becomes 'd'. The game
    /// gets the same seed and shift through Settings, and both sides must arrive at the same key.
    /// </summary>
    public static string Key => new([.. Seed.Select(letter => (char)(letter + Shift))]);

    /// <summary>The settings that point the game at this server.</summary>
    public string Settings => $$"""{"cloudSaveUrl": "{{Address}}", "cloudSaveKeySeed": "{{Seed}}", "cloudSaveKeyShift": {{Shift}}}""";

    public IReadOnlyList<Dictionary<string, string>> Received
    {
        // Returns a copy, so a test can enumerate it while further answers add forms.
        get
        {
            lock (_gate)
                return [.. _received];
        }
    }

    /// <summary>
    /// Null means either an unknown email or an account that has saved nothing yet.
    /// </summary>
    public string? RecordOf(string email)
    {
        lock (_gate)
            return _accounts.TryGetValue(email, out var account) ? _records.GetValueOrDefault(account.AuthToken) : null;
    }

    /// <summary>
    /// Closing makes the pending GetContextAsync throw, which is how Serve ends.
    /// </summary>
    public void Dispose() => _listener.Close();

    /// <summary>The values in order, joined, as 32-bit FNV-1a in decimal.</summary>
    public static string Checksum(IEnumerable<string> values)
    {
        // Starts from the FNV offset basis, which is also the result for no input. The XOR comes
        // before the multiplication, as FNV-1a requires, and the product wraps at 32 bits. Values
        // are joined without a separator, so "ab", "c" and "a", "bc" give the same sum.
        uint hash = 2166136261;
        foreach (byte value in Encoding.UTF8.GetBytes(string.Concat(values)))
            hash = unchecked((hash ^ value) * 16777619);
        return hash.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a token deciphers to seconds, 16 letters or digits and the package.</summary>
    public static bool TokenIsValid(string token, string package)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(token);
        }
        catch (FormatException)
        {
            return false;
        }

        byte[] key = Encoding.UTF8.GetBytes(Key);
        // XOR with the same repeating key undoes itself, so this loop deciphers what the client
        // enciphered.
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % key.Length];
        // The limit of 3 keeps underscores in the last part: "1_x_a_b" splits into "1", "x" and
        // "a_b".
        string[] parts = Encoding.UTF8.GetString(bytes).Split('_', 3);
        return parts.Length == 3 && parts[0].Length > 0 && parts[0].All(char.IsAsciiDigit) && parts[1].Length == 16 &&
            parts[1].All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter)) && parts[2] == package;
    }

    /// <summary>
    /// The content type must contain a boundary. Names go into order as they arrive, because the
    /// checksum depends on that sequence; when a name repeats, the dictionary keeps the last value.
    /// </summary>
    public static Dictionary<string, string> ReadForm(string contentType, byte[] body, List<string>? order = null)
    {
        string boundary = "--" + contentType.Split("boundary=")[1].Trim('"');
        Dictionary<string, string> fields = [];
        // Skips whatever precedes the first delimiter. The piece after the closing delimiter has
        // no blank line, so the check below passes over it.
        foreach (string part in Encoding.UTF8.GetString(body).Split(boundary).Skip(1))
        {
            int split = part.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (split < 0)
                continue;
            string headers = part[..split];
            int nameAt = headers.IndexOf("name=", StringComparison.Ordinal) + 5;
            string name = headers[nameAt..].Split(';', '\r')[0].Trim('"');
            // The value starts after the four characters of the blank line and ends before the
            // CRLF that belongs to the next delimiter.
            fields[name] = part[(split + 4)..^2];
            order?.Add(name);
        }

        return fields;
    }

    /// <summary>
    /// Text on both sides makes the client find the JSON inside the body. The data is inserted
    /// without escaping, so it must hold no quotes or backslashes.
    /// </summary>
    private static string Envelope(string type, string data) =>
        $"Notice: served by the test server\n{{\"response\":{{\"type\":\"{type}\",\"data\":\"{data}\"}}}}\n<!-- end -->";

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // A stopped or closed listener is the normal end of the loop.
                return;
            }

            // Not awaited, so a Slow answer does not hold up the next connection.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            List<string> order = [];
            Dictionary<string, string> fields = ReadForm(context.Request.ContentType ?? "", body.ToArray(), order);
            string text;
            // Recording and handling share one lock, so a test sees a form as soon as its effects.
            // Sending stays outside, because a lock cannot span an await.
            lock (_gate)
            {
                _received.Add(fields);
                text = Canned ?? Handle(fields, order);
            }

            await Send(context.Response, text);
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or IOException)
        {
        }
    }

    private async Task Send(HttpListenerResponse response, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        switch (Misbehaves)
        {
            case Fault.Garbage:
                // A fixed formula gives the same bytes on each run: 0, 138, 25 and so on, all
                // below 251.
                bytes = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7919 % 251))];
                break;
            case Fault.Enormous:
                // Puts 3,145,728 opening braces in front of the real answer.
                bytes = Encoding.UTF8.GetBytes(new string('{', 3 << 20) + text);
                break;
            case Fault.HttpError:
                response.StatusCode = 503;
                break;
            case Fault.Slow:
                await Task.Delay(1500);
                break;
            case Fault.Truncated:
                // Promises 100 bytes more than the text has, sends half of it and drops the
                // connection: for 80 bytes, 180 are announced and 40 sent.
                response.ContentLength64 = bytes.Length + 100;
                await response.OutputStream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
                response.Abort();
                return;
        }

        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }

    private string Handle(Dictionary<string, string> fields, List<string> order)
    {
        string Field(string name) => fields.GetValueOrDefault(name, "");

        // Hashes the values that came before the checksum, in arrival order. The checksum must
        // also be the last field, so nothing can follow it unhashed; a form with no fields fails
        // the same test.
        string expected = Checksum(order.TakeWhile(name => name != "checksum").Select(Field));
        if (Field("checksum") != expected || order.LastOrDefault() != "checksum")
            return Envelope("ERROR", "ERROR_INVALID_REQUEST");
        if (!TokenIsValid(Field("token"), Field("package_name")) || Field("package_name") != Package)
            return Envelope("ERROR", "ERROR_INVALID_TOKEN");

        string email = Field("email");
        switch (Field("action"))
        {
            case "register" when _accounts.ContainsKey(email):
                return Envelope("ERROR", "ERROR_EMAIL_ALREADY_IN_USE");
            case "register":
                // The empty token is a placeholder, since NewLogin reads the account's entry
                // before replacing it.
                _accounts[email] = (Field("passwordHash"), "");
                return Envelope("SUCCESS", NewLogin(email));
            case "login" when _accounts.TryGetValue(email, out var account) && account.PasswordHash == Field("passwordHash"):
                return Envelope("SUCCESS", NewLogin(email));
            // An unknown email and a wrong password hash both end here and get the same answer.
            case "login":
                return Envelope("ERROR", "ERROR_EMAIL_OR_PASSWORD_INCORRECT");
            case "forgot_password":
                return _accounts.ContainsKey(email) ? Envelope("SUCCESS", "") : Envelope("ERROR", "ERROR_FAILED_TO_SEND_MAIL");
            case "load" when IsLoggedIn(Field("authToken")):
                return Envelope("SUCCESS", _records.GetValueOrDefault(Field("authToken"), ""));
            case "save" when IsLoggedIn(Field("authToken")):
                _records[Field("authToken")] = Field("data");
                return Envelope("SUCCESS", "");
            case "load" or "save":
                return Envelope("ERROR", "ERROR_INVALID_AUTH_TOKEN");
            default:
                return Envelope("ERROR", "ERROR_INVALID_REQUEST");
        }
    }

    /// <summary>
    /// The length check keeps a request without an authToken from matching an account by an empty
    /// one.
    /// </summary>
    private bool IsLoggedIn(string authToken) => authToken.Length > 0 && _accounts.Values.Any(account => account.AuthToken == authToken);

    /// <summary>A login ends the account's earlier one; its record moves to the new token.</summary>
    private string NewLogin(string email)
    {
        string old = _accounts[email].AuthToken;
        string token = $"auth{++_issued}x{Guid.NewGuid():N}";
        _accounts[email] = (_accounts[email].PasswordHash, token);
        // A fresh account's old token is empty, and IsLoggedIn lets no record be stored under
        // that, so nothing is moved.
        if (_records.Remove(old, out string? record))
            _records[token] = record;
        return token;
    }
}
