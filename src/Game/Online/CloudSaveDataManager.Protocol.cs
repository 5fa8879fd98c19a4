/*
 * Sends the cloud-save actions and turns each answer into a success or failure callback. An action
 * collects its own fields and starts ProcessRequest as a routine; DoRequest adds the common
 * fields, the token and the checksum and starts the POST, and ReadAnswer interprets the body. The
 * actions share one request counter, so a login uses up the same allowance as a save. The order of
 * the fields matters, because the checksum runs over their values in the order they were added.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using WebRequest = Windsock.Platform.Net.WebRequest;

namespace Windsock.Game.Online;

// The wire protocol: the fields of each action, the token and checksum, the per-minute limit and the reading of answers.
public sealed partial class CloudSaveDataManager
{
    private const string TokenAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const float TimeoutSeconds = 30f;

    /// <summary>A real answer is a few kilobytes; a longer one is refused before it is read on the main thread.</summary>
    private const int LongestAnswer = 1 << 20;

    /// <summary>How much of a bad answer goes into the log.</summary>
    private const int LoggedBodyLength = 300;

    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    public void LoadData(string authToken, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        Send(new CloudSaveRequest().Add("action", "load").Add("authToken", authToken), success, failure);

    public void SaveData(string authToken, string data, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        Send(new CloudSaveRequest().Add("action", "save").Add("authToken", authToken).Add("data", data), success, failure);

    public void ForgotPassword(string email, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        Send(new CloudSaveRequest().Add("action", "forgot_password").Add("email", email), success, failure);

    public void AccountLogin(string email, string password, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        SendAccount("login", email, password, success, failure);

    public void AccountRegister(string email, string password, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        SendAccount("register", email, password, success, failure);

    public IEnumerable<Wait> ProcessRequest(CloudSaveRequest fields, SuccessCallbackFunction? success, FailureCallbackFunction? failure)
    {
        // The request is counted and started before the first wait, whereas a refusal is reported
        // only after it.
        RequestState state = DoRequest(out WebRequest? request, fields);
        yield return Wait.NextFrame;

        if (state == RequestState.RATE_LIMITED)
        {
            failure?.Invoke(ErrorState.ERROR_RATE_LIMITED);
            yield break;
        }

        if (state != RequestState.SUCCESS || request is null)
        {
            Log.Error("Invalid response (unknown request state)");
            failure?.Invoke(ErrorState.ERROR_INVALID_RESPONSE);
            yield break;
        }

        yield return Wait.Until(() => request.IsDone);
        // All three cases end as ERROR_REQUEST_FAILED, and only the log tells them apart. A body
        // of exactly 1048576 bytes is still read.
        if (request.Error is not null || request.Bytes.Length == 0 || request.Bytes.Length > LongestAnswer)
        {
            string why = request.Error ?? (request.Bytes.Length == 0 ? "the answer was empty" : "the answer was too long");
            Log.Error("Request failed with error - " + why);
            failure?.Invoke(ErrorState.ERROR_REQUEST_FAILED);
            yield break;
        }

        ReadAnswer(request.Text, success, failure);
    }

    /// <summary>Applies the limit, appends the common fields and starts the POST.</summary>
    public RequestState DoRequest(out WebRequest? request, CloudSaveRequest fields)
    {
        request = null;
        // Refuses before a field is added or the counter rises, and leaves the request null.
        if (serverRequestsLastMin >= maxServerRequestsPerMin)
            return RequestState.RATE_LIMITED;

        fields.Add("platform", PlatformName).Add("package_name", GameIdentifier).Add("token", GenerateValidationToken());
        // Covers the caller's values first, then platform, package name and token. A field added
        // after this point would be sent without being covered.
        fields.Add("checksum", GenerateChecksum([.. fields.Fields.Select(field => field.Value)]));

        // Only a request that finds the counter at zero sets the countdown; later ones raise the
        // counter without extending the time.
        if (serverRequestsLastMin == 0)
            serverRequestsLastMinCountdown = 60f;
        serverRequestsLastMin++;

        // An address that cannot carry the request safely fails as an unreachable server would.
        string address = UsableEndpoint() ?? "";
        // Empty values are left out of the form. The checksum still fits what is sent, since an
        // empty text adds no bytes to it.
        request = WebRequest.Post(address, fields.Fields.Where(field => field.Value.Length > 0), TimeoutSeconds, "multipart/form-data");
        return RequestState.SUCCESS;
    }

    public string GenerateValidationToken()
    {
        // Whole seconds since the start of 1970, with the fraction cut off. The random part lets
        // two tokens made within the same second differ.
        long seconds = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        return EncryptString($"{seconds}_{GenerateRandomToken(16)}_{GameIdentifier}", encryptionKey);
    }

    public static string GenerateRandomToken(int length) =>
        string.Create(length, 0, (letters, _) =>
        {
            // The upper bound is exclusive, so the index runs from 0 to 35 over the 36 characters.
            for (int i = 0; i < letters.Length; i++)
                letters[i] = TokenAlphabet[RandomNumberGenerator.GetInt32(TokenAlphabet.Length)];
        });

    /// <summary>Each UTF-8 byte of the data xor the key's byte at the same place, the key repeating; in Base64.</summary>
    public static string EncryptString(string data, string key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(data);
        byte[] keyBytes = Encoding.UTF8.GetBytes(key);
        // Without this, the remainder below would divide by zero. An empty key does get here,
        // because DoRequest makes its token before UsableEndpoint turns such a key down.
        if (keyBytes.Length == 0)
            return Convert.ToBase64String(bytes);
        // With the data AB and the key k, 41 and 42 hex become 2A and 29 hex, which is Kik= in
        // Base64. The same xor applied again restores the bytes.
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Adds the shift to every UTF-16 code unit.</summary>
    public static string BitshiftKey(string key, int shiftAmount) =>
        string.Create(key.Length, (key, shiftAmount), (letters, state) =>
        {
            // A shift of 1 turns abc into bcd, and a shift of -1 turns it back.
            for (int i = 0; i < letters.Length; i++)
                letters[i] = (char)(state.key[i] + state.shiftAmount);
        });

    /// <summary>32-bit FNV-1a over the UTF-8 bytes of the values joined without separator, in decimal.</summary>
    public static string GenerateChecksum(string[] values)
    {
        // The product has to wrap at 32 bits, as uint does in an unchecked context. The single
        // letter a gives 3826002220, and no bytes at all give the starting value.
        uint hash = FnvOffsetBasis;
        foreach (byte value in Encoding.UTF8.GetBytes(string.Concat(values)))
            hash = (hash ^ value) * FnvPrime;
        return hash.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Lower-case hexadecimal SHA-256 of the UTF-8 bytes.</summary>
    public static string SHA256Hash(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public static string Utf16ToUtf8(char character) => Utf16ToUtf8(character.ToString());

    /// <summary>
    /// Each UTF-8 byte becomes one character of the same value, so é comes back as two characters,
    /// U+00C3 and U+00A9.
    /// </summary>
    public static string Utf16ToUtf8(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(value => (char)value));

    /// <summary>The leftmost balanced {...} block with something inside, or null. Linear, so a hostile body costs little.</summary>
    public static string? FindJsonBlock(string body)
    {
        // Holds the positions of the braces still open, innermost on top, so a closing brace finds
        // its partner without a second scan.
        Stack<int> open = [];
        int bestStart = -1, bestEnd = -1;
        for (int i = 0; i < body.Length; i++)
        {
            // An inner block closes first and is replaced once its outer one closes: in {a{b}c}
            // the start moves from 2 to 0. An empty pair is popped but not kept, a stray closing
            // brace is ignored, and an opening brace that never closes does not hide a complete
            // block after it.
            if (body[i] == '{')
                open.Push(i);
            else if (body[i] == '}' && open.TryPop(out int start) && i - start > 1 && (bestStart < 0 || start < bestStart))
                (bestStart, bestEnd) = (start, i);
        }

        return bestStart < 0 ? null : body[bestStart..(bestEnd + 1)];
    }

    private static string PlatformName => "Android";

    private static string GameIdentifier => FirebaseManager.instance.IfPresent()?.uniqueGameIdentifier ?? App.Identifier;

    private static string Cut(string body) => body.Length <= LoggedBodyLength ? body : body[..LoggedBodyLength] + "...";

    private static void ReadAnswer(string body, SuccessCallbackFunction? success, FailureCallbackFunction? failure)
    {
        ResponseInfo? answer = null;
        if (FindJsonBlock(body) is { } block)
        {
            // A parse failure is swallowed here because it leaves the answer null, just as a
            // missing block or a missing response does, and the test below reports them all alike.
            try
            {
                answer = JsonSerializer.Deserialize<ResponseData>(block)?.response;
            }
            catch (JsonException)
            {
            }
        }

        if (answer is null)
        {
            Log.Error("Invalid response (regex match failed) - " + Cut(body));
            failure?.Invoke(ErrorState.ERROR_INVALID_RESPONSE);
        }
        else if (answer.type == "SUCCESS")
        {
            // Missing data is passed on as an empty text, which a load takes as a blank cloud
            // record.
            success?.Invoke(answer.data ?? "");
        }
        else if (answer.type != "ERROR")
        {
            Log.Error("Invalid response (invalid response type) - " + Cut(body));
            failure?.Invoke(ErrorState.ERROR_INVALID_RESPONSE);
        }
        else if (Enum.GetNames<ErrorState>().Contains(answer.data))
        {
            // The check above lets through exact member names only. Enum.Parse alone would also
            // accept a number written as text, such as 3.
            failure?.Invoke(Enum.Parse<ErrorState>(answer.data!));
        }
        else
        {
            Log.Error("Invalid error response (invalid response data) - " + Cut(body));
            failure?.Invoke(ErrorState.ERROR_INVALID_RESPONSE);
        }
    }

    private void SendAccount(string action, string email, string password, SuccessCallbackFunction? success,
        FailureCallbackFunction? failure)
    {
        // Set before the answer is known, because OnLoggedIn receives only the token and then
        // stores this e-mail with it.
        loggedInEmail = email;
        Send(new CloudSaveRequest().Add("action", action).Add("email", email).Add("passwordHash", SHA256Hash(password)),
            success, failure);
    }

    private void Send(CloudSaveRequest fields, SuccessCallbackFunction? success, FailureCallbackFunction? failure) =>
        StartRoutine(ProcessRequest(fields, success, failure));

    /// <summary>The endpoint when it is https, or plain http to this machine; null otherwise, and null without a key.</summary>
    private string? UsableEndpoint()
    {
        // A missing key or an address that is not absolute gives null without a log entry here;
        // only a refused scheme or host is logged below.
        if (encryptionKey.Length == 0 || !Uri.TryCreate(cloudEndpoint, UriKind.Absolute, out Uri? address))
            return null;
        if (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            return cloudEndpoint;

        Log.Error("The cloud-save address must be https, so nothing was sent.");
        return null;
    }
}
