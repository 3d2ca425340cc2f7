/*
 * Carries out account requests against the AccountBook and delivers their answers later on the
 * main thread. Each public request goes through Serve, which does the work at once under the
 * book's lock and queues a closure that calls the caller back. Arrive empties the queue from the
 * front, so a slow answer holds back those behind it. The player counts as logged in from the
 * delivery of the login's answer, so requests that need an account must wait for it.
 */
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>Stands in for the game backend (PlayFab): accounts, their logins and their data, in the backend folder.</summary>
/// <remarks>
/// A request is carried out at once, so what is stored as the game closes needs no further frame. The answers come in
/// later frames, in the order of the requests.
/// </remarks>
public static class GameBackend
{
    /// <summary>
    /// In the order of the requests. An entry leaves the list before it is delivered, so it is not
    /// delivered twice.
    /// </summary>
    static readonly List<Answer> answers = [];
    /// <summary>
    /// Null until the first login is answered; a later login replaces it, and a failed one leaves
    /// it alone.
    /// </summary>
    static string? loggedInPlayerId;

    static GameBackend() => Application.Quitting += ConfirmUpdates;

    /// <summary>Simulates trouble: a request for which this gives an error fails with it, and has no effect.</summary>
    public static Func<BackendRequest, BackendError?>? Fault { get; set; }

    /// <summary>Simulates a slow line: the seconds until a request is answered.</summary>
    public static Func<BackendRequest, float>? Latency { get; set; }

    public static void LoginWithAndroidDeviceID(
        DeviceLoginRequest request,
        Action<LoginResult> onResult,
        Action<BackendError> onError
    ) => LogIn(request, new(request.AndroidDeviceId, isDevice: true), request.CreateAccount, onResult, onError);

    public static void LoginWithCustomID(
        CustomLoginRequest request,
        Action<LoginResult> onResult,
        Action<BackendError> onError
    ) => LogIn(request, new(request.CustomId, isDevice: false), request.CreateAccount, onResult, onError);

    public static void LinkAndroidDeviceID(DeviceLinkRequest request, Action onResult, Action<BackendError> onError) =>
        Link(request, new(request.AndroidDeviceId, isDevice: true), request.ForceLink, onResult, onError);

    public static void LinkCustomID(CustomLinkRequest request, Action onResult, Action<BackendError> onError) =>
        Link(request, new(request.CustomId, isDevice: false), request.ForceLink, onResult, onError);

    public static void GetPlayerCombinedInfo(
        CombinedInfoRequest request,
        Action<CombinedInfoResult> onResult,
        Action<BackendError> onError
    ) =>
        Serve(
            request,
            onError,
            book =>
            {
                var (account, wanted) = (LoggedIn(book), request.InfoRequestParameters);
                // Copied out now, while the book is open, so the answer shows the data as of the
                // request even if an update follows before it is delivered.
                var result = new CombinedInfoResult(
                    new(wanted.GetUserAccountInfo ? InfoOf(account) : null, wanted.GetUserData ? DataOf(account) : null)
                );
                return () => onResult(result);
            }
        );

    public static void GetUserData(
        ReadUserDataRequest request,
        Action<UserDataResult> onResult,
        Action<BackendError> onError
    ) =>
        Serve(
            request,
            onError,
            book =>
            {
                var account = LoggedIn(book);
                // Checked against the logged-in player, so knowing another player's id is not
                // enough to read the data.
                if (request.PlayFabId != account.playerId)
                    throw new RefusedException(BackendErrorCode.NotYourAccount, "The data belongs to another player");
                return () => onResult(new(DataOf(account)));
            }
        );

    public static void UpdateUserData(UpdateUserDataRequest request, Action onResult, Action<BackendError> onError) =>
        Serve(
            request,
            onError,
            book =>
            {
                var account = LoggedIn(book);
                foreach (var (key, text) in request.Data)
                    account.userData[key] = text;
                // Saved before the answer is queued: success is reported for data that is already
                // in the file. If saving fails, the caller gets Unreachable instead.
                book.Save();
                return onResult;
            }
        );

    static void LogIn(
        BackendRequest request,
        Login login,
        bool create,
        Action<LoginResult> onResult,
        Action<BackendError> onError
    ) =>
        Serve(
            request,
            onError,
            book =>
            {
                // A known login leads to its account whether or not creation was asked for; the
                // flag matters when there is no owner yet. A plain login changes nothing, so it is
                // not saved.
                var known = book.OwnerOf(login);
                if (known == null && !create)
                    throw new RefusedException(BackendErrorCode.AccountNotFound, "No account has this login");
                var account = known ?? book.Create(login);
                if (known == null)
                    book.Save();
                return () =>
                {
                    // Set on delivery, not as the request is carried out. A request sent between
                    // the two still acts for the previous player, or is refused if there is none.
                    loggedInPlayerId = account.playerId;
                    onResult(new(account.playerId, NewlyCreated: known == null));
                };
            }
        );

    static void Link(BackendRequest request, Login login, bool force, Action onResult, Action<BackendError> onError) =>
        Serve(
            request,
            onError,
            book =>
            {
                var account = LoggedIn(book);
                // The refusal comes before any change. Otherwise the login is taken from its
                // owner, even if that is this same account, and added below. That keeps a login
                // from being listed twice and moves it to the end, where InfoOf looks for the
                // latest.
                if (book.OwnerOf(login) is { } owner)
                {
                    if (owner != account && !force)
                        throw new RefusedException(login.AlreadyClaimed, "Another account has this login");
                    login.KindIn(owner).Remove(login.Hash);
                }
                login.KindIn(account).Add(login.Hash);
                book.Save();
                return onResult;
            }
        );

    /// <summary>
    /// Looks the player up in the given book, so changes to the account are the ones that this book
    /// saves. It also refuses a player whose account is no longer in the file.
    /// </summary>
    static Account LoggedIn(AccountBook book) =>
        book.Find(loggedInPlayerId) ?? throw new RefusedException(BackendErrorCode.NotLoggedIn, "Nobody is logged in");

    /// <summary>
    /// Reports the last login of each kind, or null if there is none. Ids are the stored hashes, so
    /// a caller has to hash its own id to compare.
    /// </summary>
    static UserAccountInfo InfoOf(Account account) =>
        new(
            account.playerId,
            account.deviceLogins is [.., var device] ? new(device) : null,
            account.customLogins is [.., var custom] ? new(custom) : null
        );

    static Dictionary<string, UserDataRecord> DataOf(Account account) =>
        account.userData.ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value));

    /// <param name="work">Carries the request out, and returns the way to answer it.</param>
    static void Serve(BackendRequest request, Action<BackendError> onError, Func<AccountBook, Action> work)
    {
        // A simulated fault is asked for first and replaces the work, so the accounts are neither
        // read nor changed.
        var answer = new Answer(
            request,
            Fault?.Invoke(request) is { } fault ? () => onError(fault) : Attempt(work, onError)
        );
        // Must be in the list before Arrive can run for it, as Arrive delivers what it finds
        // there.
        answers.Add(answer);
        MainThread.Post(() => Arrive(answer), Latency?.Invoke(request) ?? 0);
    }

    /// <summary>
    /// Turns refusals and file errors into answers; other exceptions go on to whoever made the
    /// request. The book is disposed on return, before the answer runs, so a callback can send a
    /// new request without meeting a lock still held by this one.
    /// </summary>
    static Action Attempt(Func<AccountBook, Action> work, Action<BackendError> onError)
    {
        try
        {
            using var book = new AccountBook();
            return work(book);
        }
        catch (RefusedException refusal)
        {
            return () => onError(refusal.Error);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return () => onError(new(BackendErrorCode.Unreachable, error.Message));
        }
    }

    /// <summary>
    /// Marks one answer and then delivers as many as are ready at the front. If A takes 2 s and B
    /// none, B arrives first but waits; A's arrival delivers A, then B.
    /// </summary>
    static void Arrive(Answer answer)
    {
        answer.HasArrived = true;
        while (answers is [{ HasArrived: true } next, ..])
        {
            // Taken out before its callback runs, in case that callback ends the game and
            // ConfirmUpdates goes through the list.
            answers.RemoveAt(0);
            Guarded.Run(next.Deliver);
        }
    }

    /// <summary>No frame follows the exit, and the game's last save should know whether its upload went through.</summary>
    static void ConfirmUpdates()
    {
        // Answers to other requests are dropped. The updates themselves were carried out when they
        // were asked for; just their callbacks are still due, and with the list emptied a late
        // Arrive finds nothing to repeat.
        var updates = answers.FindAll(answer => answer.Request is UpdateUserDataRequest);
        answers.Clear();
        updates.ForEach(update => Guarded.Run(update.Deliver));
    }

    sealed record Answer(BackendRequest Request, Action Deliver)
    {
        public bool HasArrived { get; set; }
    }
}
