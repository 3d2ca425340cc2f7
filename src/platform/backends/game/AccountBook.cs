/*
 * Keeps the backend's players in one JSON file and finds them by player id or by the hash of a
 * login. Opening an AccountBook takes the lock file and then reads all accounts; changes stay in
 * memory until Save writes the whole list, and Dispose lets the next one in. Reading, changing and
 * saving therefore belong within the life of a single book, or another game's changes could be
 * overwritten.
 */
using System.Security.Cryptography;
using System.Text;
using PetShop.Device;
using PetShop.Json;

namespace PetShop.Backends;

/// <summary>One player at the game backend.</summary>
sealed class Account
{
    public string playerId = "";
    public List<string> deviceLogins = [];
    public List<string> customLogins = [];
    public Dictionary<string, string> userData = [];

    /// <summary>
    /// Stored JSON can put null where the initialisers put a value. Comparing with false also turns
    /// down a missing userData, for which the call yields null.
    /// </summary>
    public bool IsWhole() =>
        playerId is { Length: > 0 }
        && deviceLogins != null
        && customLogins != null
        && userData?.ContainsValue(null!) == false;
}

/// <summary>A way into an account. Whoever knows the id owns the account, so only its hash is kept.</summary>
sealed class Login(string id, bool isDevice)
{
    /// <summary>
    /// Worked out anew at each use, as 64 lower-case hex digits. An empty id is refused here,
    /// before it can match or enter an account.
    /// </summary>
    public string Hash =>
        string.IsNullOrEmpty(id)
            ? throw new RefusedException(BackendErrorCode.InvalidRequest, "The login id is empty")
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));

    public BackendErrorCode AlreadyClaimed =>
        isDevice ? BackendErrorCode.LinkedDeviceAlreadyClaimed : BackendErrorCode.LinkedAccountAlreadyClaimed;

    /// <summary>
    /// Hands out the account's own list, so adding to it or removing from it changes the account.
    /// </summary>
    public List<string> KindIn(Account account) => isDevice ? account.deviceLogins : account.customLogins;
}

/// <summary>The backend folder's <c>accounts.json</c>, open in one game at a time and replaced as a whole.</summary>
sealed class AccountBook : IDisposable
{
    const int LockAttempts = 100;
    const int PlayerIdLength = 16;

    static readonly JsonSerializer serializer = new(static _ => null);

    /// <summary>
    /// The open stream is the lock: it must stay open as long as accounts is in use.
    /// </summary>
    readonly FileStream turn;
    readonly List<Account> accounts;

    /// <exception cref="IOException">The folder cannot be used, or the file is damaged; it is then left as it is.</exception>
    public AccountBook()
    {
        Directory.CreateDirectory(Profile.BackendFolder);
        turn = WaitForTurn();
        try
        {
            accounts = Path.Exists(FilePath) ? Parse(File.ReadAllText(FilePath)) : [];
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the lock has to
            // be released here.
            turn.Dispose();
            throw;
        }
    }

    static string FilePath => Path.Combine(Profile.BackendFolder, "accounts.json");

    public Account? Find(string? playerId) => accounts.Find(account => account.playerId == playerId);

    public Account? OwnerOf(Login login)
    {
        // Taken before the search, so that an empty id is refused even while there are no accounts
        // to compare.
        string hash = login.Hash;
        return accounts.Find(account => login.KindIn(account).Contains(hash));
    }

    /// <summary>
    /// Does not look for an existing owner and does not save; the caller does both. The id is 16
    /// random hex digits.
    /// </summary>
    public Account Create(Login login)
    {
        var account = new Account { playerId = RandomNumberGenerator.GetHexString(PlayerIdLength) };
        login.KindIn(account).Add(login.Hash);
        accounts.Add(account);
        return account;
    }

    public void Save() => SafeFile.Replace(FilePath, serializer.Write(accounts));

    public void Dispose() => turn.Dispose();

    /// <summary>
    /// Another holder makes the opening fail, so it is tried 100 times with 5 ms between, about
    /// half a second in all. If the lock file does not even exist, waiting would not help, and the
    /// error goes out at once.
    /// </summary>
    static FileStream WaitForTurn()
    {
        string path = Path.Combine(Profile.BackendFolder, "accounts.lock");
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(path))
            {
                Thread.Sleep(5);
            }
        }
    }

    /// <summary>
    /// Unreadable JSON and accounts that are not whole end in the same IOException, so a damaged
    /// file is not taken for an empty one.
    /// </summary>
    static List<Account> Parse(string json)
    {
        try
        {
            if (
                serializer.Read(json, typeof(List<Account>)) is List<Account> read
                && read.All(account => account?.IsWhole() == true)
            )
                return read;
        }
        catch (SerializerException) { }
        throw new IOException($"{FilePath} is damaged");
    }
}
