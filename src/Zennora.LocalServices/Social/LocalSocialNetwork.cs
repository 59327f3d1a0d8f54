using System.IO;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Localisation;
using Zennora.Platform;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.Social;

/// <summary>
/// Stands in for the social network and its kit on the phone. It asks in a dialog whether the player logs in, keeps one
/// account for this data folder, with a few friends, and draws everybody's picture. The game server asks it whether a
/// token is genuine; it keeps only the tokens' hashes.
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{

    private static readonly string[] Names = ["Robin Ashdale", "Noa Fernleigh", "Sam Whitby", "Alex Marlowe", "Jude Carrow"];

    private readonly string _path = Path.Combine(Folders.Data, "LocalServer", "Social.json");
    private Book? _book;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => UserId != "";

    public string UserId { get; private set; } = "";

    public string AccessToken { get; private set; } = "";

    public string GraphBaseAddress => "https://graph.social.invalid/";

    private Book Accounts => _book ??= ReadBook();

    public void Init(Action onInitialized) => Later(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> answer) =>
        SystemDialogs.Ask("TITLE_SOCIAL_LOGIN".Localize(LocalesCategory.UI), "TXT_SOCIAL_LOGIN".Localize(LocalesCategory.UI),
            "BTN_SOCIAL_LOG_IN".Localize(LocalesCategory.UI), "BTN_DIALOG_CANCEL".Localize(LocalesCategory.UI), button =>
        {
            if (button != DialogButton.First)
            {
                answer(new SocialLoginResult(null, Cancelled: true, "{\"cancelled\":true}"));
                return;
            }

            var account = Accounts.Account ??= NewAccount();
            var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(24));
            account.TokenHashes.Add(Hash(token));
            Save();
            (UserId, AccessToken) = (account.Id, token);
            answer(new SocialLoginResult(null, false, $"{{\"user_id\":\"{account.Id}\",\"granted_permissions\":[\"{string.Join("\",\"", readPermissions)}\"]}}"));
        });

    public void LogOut() => (UserId, AccessToken) = ("", "");

    /// <summary>Whether the network gave out this token for this user.</summary>
    public bool Verify((string UserId, string Token) login) =>
        Accounts.Account is { } account && account.Id == login.UserId && account.TokenHashes.Contains(Hash(login.Token));

    public void Graph(string path, Action<SocialGraphResult> answer) => Later(() => answer(Answer(path)));

    public void AppRequest(string message, IReadOnlyList<string>? to, string data, string title, Action<SocialDialogResult> answer) =>
        Later(() => answer(new SocialDialogResult(null, false, to ?? [.. (Accounts.Account?.Friends ?? []).Select(friend => friend.Id)])));

    public void ShareLink(string contentUrl, string title, string description, Action<SocialDialogResult> answer) =>
        Later(() => answer(new SocialDialogResult(null, false, [], PostId: $"{UserId}_{Math.Abs(contentUrl.GetHashCode(StringComparison.Ordinal))}")));

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static void Later(Action action) => Engine.Current.Post(action);

    private SocialGraphResult Answer(string path)
    {
        if (!IsLoggedIn || Accounts.Account is not { } account)
            return new SocialGraphResult("No user is logged in.", "");

        var relative = path.StartsWith(GraphBaseAddress, StringComparison.Ordinal) ? "/" + path[GraphBaseAddress.Length..] : path;
        var query = relative.IndexOf('?') is var mark and >= 0 ? relative[..mark] : relative;
        var parts = query.Trim('/').Split('/');
        return parts switch
        {
            ["me"] when relative.Contains("fields=id,name", StringComparison.Ordinal) =>
                new SocialGraphResult(null, JsonConvert.SerializeObject(new { id = account.Id, name = account.Name })),
            ["me"] => new SocialGraphResult(null, JsonConvert.SerializeObject(new { data = account.Friends })),
            ["me", "picture"] => new SocialGraphResult(null, "", LocalSocialPicture.Draw(account.Id, 256)),
            ["me", "apprequests"] => new SocialGraphResult(null, "{\"data\":[]}"),
            [var id, "picture"] when id == account.Id || account.Friends.Exists(friend => friend.Id == Uri.UnescapeDataString(id)) =>
                new SocialGraphResult(null, "", LocalSocialPicture.Draw(Uri.UnescapeDataString(id), 128)),
            _ => new SocialGraphResult("Unsupported get request.", ""),
        };
    }

    private Account NewAccount()
    {
        var id = $"{RandomNumberGenerator.GetInt32(100_000_000, int.MaxValue)}";
        var name = Names[RandomNumberGenerator.GetInt32(Names.Length)];
        var friends = Names.Where(other => other != name).Take(3)
            .Select((friend, index) => new Friend { Id = $"{id}{index + 1}", Name = friend }).ToList();
        return new Account { Id = id, Name = name, Friends = friends };
    }

    private Book ReadBook()
    {
        if (!File.Exists(_path))
            return new Book();

        try
        {
            return Json.Read<Book>(File.ReadAllText(_path)) ?? new Book();
        }
        catch (JsonException exception)
        {
            LocalDataManager.SetAside(_path, exception.Message);
            return new Book();
        }
    }

    private void Save() => AtomicFile.WriteText(_path, Json.Write(Accounts, indented: true));

    private sealed class Book
    {
        public Account? Account { get; set; }
    }

    private sealed class Account
    {
        public string Id { get; set; } = "";
        public string Name { get; set; } = "";
        public List<string> TokenHashes { get; set; } = [];
        public List<Friend> Friends { get; set; } = [];
    }

    private sealed class Friend
    {
        [JsonProperty("id")] public string Id { get; set; } = "";
        [JsonProperty("name")] public string Name { get; set; } = "";
    }
}
