/*
 * Tests the game backend that keeps accounts in a folder of files: logins, links between devices
 * and accounts, stored user data, the order of answers, and use by two games at once. The backend
 * answers through callbacks in later frames, so the nested Client sends a request, steps the game
 * until an answer has come and returns its error code. That lets the tests read as plain
 * sequences. The order of the calls matters, because a login decides which account the following
 * requests act for.
 */
using PetShop.Backends;
using static PetShop.Backends.BackendErrorCode;

namespace PetShop.Tests;

public sealed class GameBackendTests
{
    [Fact]
    public void Logins_lead_to_their_account_and_move_to_another_only_by_force() =>
        TestPhone.RunEngine(static game =>
        {
            var client = new Client(game);
            // Before any login there is no account to store in. An unknown id then needs create,
            // and an empty id is refused even with it.
            Assert.Equal(NotLoggedIn, client.Store("note", "nobody's"));
            Assert.Equal(AccountNotFound, client.LogIn("phone"));
            Assert.Equal(InvalidRequest, client.LogIn("", create: true));

            client.LogIn("phone", create: true);
            string first = client.PlayerId;
            Assert.Equal(None, client.LinkCustom("friend"));
            // Kept in the first account, to show at the end that moving a device does not carry
            // data along.
            client.Store("note", "first's");

            client.LogIn("tablet", create: true);
            string second = client.PlayerId;
            Assert.Equal(NotYourAccount, client.Read(first));
            // Links held by the first account are refused to the second one unless forced. Linking
            // "tablet", which the second account already holds, succeeds and changes nothing.
            Assert.Equal(LinkedDeviceAlreadyClaimed, client.LinkDevice("phone"));
            Assert.Equal(LinkedAccountAlreadyClaimed, client.LinkCustom("friend"));
            Assert.Equal(None, client.LinkDevice("tablet"));
            Assert.Equal(None, client.LinkDevice("phone", force: true));

            // The create flag makes no new account here, because "phone" is linked, by now to the
            // second account. Its data is empty: the note stayed with the first.
            client.LogIn("phone", create: true);
            Assert.Equal(second, client.PlayerId);
            Assert.Equal(None, client.Read(second));
            Assert.Empty(client.Data);
        });

    [Fact]
    public void A_login_id_is_neither_stored_nor_made_a_path() =>
        TestPhone.RunEngine(static game =>
        {
            // Used as a file name this id would climb out of the backend folder.
            Assert.Equal(None, new Client(game).LogIn("../../escaped", create: true));

            Assert.Equal(
                ["accounts.json", "accounts.lock"],
                Directory.GetFileSystemEntries(Profile.BackendFolder).Select(Path.GetFileName).Order()
            );
            // Looks for the word without its dots and slashes, as plain letters look the same
            // however JSON escapes the rest.
            Assert.DoesNotContain("escaped", File.ReadAllText(game.Phone.PathOf("backend/accounts.json")));
        });

    [Fact]
    public void Answers_come_in_later_frames_and_wait_for_a_slow_one_before_them() =>
        TestPhone.RunEngine(static game =>
        {
            List<string> heard = [];
            GameBackend.Latency = request => request is DeviceLoginRequest ? 2 : 0;
            // Neither request may create an account, so both fail, and the names are added by the
            // failure callbacks. The second request has no latency of its own but still has to
            // wait for the one sent before it: nothing at 1.9 seconds, both at 2.1.
            GameBackend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = "a" }, _ => { }, _ => heard.Add("slow"));
            GameBackend.LoginWithCustomID(new() { CustomId = "b" }, _ => { }, _ => heard.Add("quick"));

            game.Wait(1.9);
            Assert.Empty(heard);
            game.Wait(0.2);
            Assert.Equal(["slow", "quick"], heard);
        });

    /// <summary>
    /// In turn a file blocks the folder, the JSON is cut off, an account is null, and an account
    /// has null data. The last two parse as JSON, so the content has to be checked as well.
    /// </summary>
    [Theory]
    [InlineData("backend", "a file where the folder should be")]
    [InlineData("backend/accounts.json", "[{\"playerId\":\"A1\",\"deviceLog")]
    [InlineData("backend/accounts.json", "[null]")]
    [InlineData("backend/accounts.json", "[{\"playerId\":\"A1\",\"userData\":null}]")]
    public void A_folder_that_cannot_be_used_is_unreachable_and_left_as_it_is(string file, string text) =>
        TestPhone.RunEngine(game =>
        {
            game.Phone.WriteFile(file, text);

            Assert.Equal(Unreachable, new Client(game).LogIn("phone", create: true));
            // Even a login that may create an account must not write over the file, or accounts
            // that could still be rescued would be lost.
            Assert.Equal(text, File.ReadAllText(game.Phone.PathOf(file)));
        });

    [Fact]
    public async Task Two_games_that_share_the_folder_lose_none_of_each_others_writes()
    {
        const int Notes = 25;
        using TestPhone one = new(),
            other = new();
        using var together = new Barrier(2);
        // Both games are pointed at the folder of the first phone, which is why that phone can
        // read the result afterwards without any special setting.
        string folder = one.PathOf("backend");

        await Task.WhenAll(
            new[] { one, other }.Select(phone =>
                Task.Factory.StartNew(() => Write(phone, folder, together), TaskCreationOptions.LongRunning)
            )
        );

        one.Run(
            static launch => launch.EngineOnly(),
            static game =>
            {
                var client = new Client(game);
                client.LogIn("shared");
                client.Read(client.PlayerId);
                Assert.Equal(2 * Notes, client.Data.Count);
            }
        );

        static void Write(TestPhone phone, string folder, Barrier together) =>
            phone.Run(
                launch => launch.EngineOnly().Host.BackendFolder = folder,
                game =>
                {
                    var client = new Client(game);
                    together.SignalAndWait(TimeSpan.FromMinutes(1));
                    // Both may try to create the account at the same moment. A failed request is
                    // repeated until it succeeds, and whoever comes second ends up in the same
                    // account.
                    game.WaitUntil(() => client.LogIn("shared", create: true) == None);
                    for (int note = 0; note < Notes; note++)
                        game.WaitUntil(() => client.Store($"{Profile.Folder} {note}", "text") == None);
                }
            );
    }

    /// <summary>Makes one request at a time, and gives its error code.</summary>
    sealed class Client(GameRun game)
    {
        /// <summary>
        /// Null while no answer has come; Ask waits for it to change.
        /// </summary>
        BackendErrorCode? outcome;

        /// <summary>
        /// Set by a successful login and left as it was by a failed one.
        /// </summary>
        public string PlayerId { get; private set; } = "";
        public Dictionary<string, UserDataRecord> Data { get; private set; } = [];

        public BackendErrorCode LogIn(string id, bool create = false) =>
            Ask(() =>
                GameBackend.LoginWithAndroidDeviceID(
                    new() { AndroidDeviceId = id, CreateAccount = create },
                    result => (PlayerId, outcome) = (result.PlayFabId, None),
                    Fail
                )
            );

        public BackendErrorCode LinkDevice(string id, bool force = false) =>
            Ask(() =>
                GameBackend.LinkAndroidDeviceID(new() { AndroidDeviceId = id, ForceLink = force }, Succeed, Fail)
            );

        public BackendErrorCode LinkCustom(string id) =>
            Ask(() => GameBackend.LinkCustomID(new() { CustomId = id }, Succeed, Fail));

        public BackendErrorCode Store(string key, string text) =>
            Ask(() => GameBackend.UpdateUserData(new() { Data = new() { [key] = text } }, Succeed, Fail));

        public BackendErrorCode Read(string playerId) =>
            Ask(() =>
                GameBackend.GetUserData(
                    new() { PlayFabId = playerId },
                    result => (Data, outcome) = (result.Data, None),
                    Fail
                )
            );

        void Succeed() => outcome = None;

        void Fail(BackendError error) => outcome = error.Error;

        /// <summary>
        /// The outcome has to be cleared before the request is sent, or the answer to the previous
        /// request would end the wait at once. The success callbacks store their result together
        /// with the outcome, so PlayerId and Data are ready when this returns.
        /// </summary>
        BackendErrorCode Ask(Action request)
        {
            outcome = null;
            request();
            game.WaitUntil(() => outcome != null);
            return outcome!.Value;
        }
    }
}
