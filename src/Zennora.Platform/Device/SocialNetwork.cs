using Zennora.Platform.Drawing;

namespace Zennora.Platform.Device;

/// <summary>How a login ended. <paramref name="Text"/> is the network's own account of it, without the token.</summary>
public sealed record SocialLoginResult(string? Error, bool Cancelled, string Text);

/// <summary>The answer to a graph request: its JSON, or a picture, or an error.</summary>
public sealed record SocialGraphResult(string? Error, string RawResult, Texture? Texture = null);

/// <summary>The answer to an app request or a share.</summary>
public sealed record SocialDialogResult(string? Error, bool Cancelled, IReadOnlyList<string> To, string? PostId = null);

/// <summary>The social network's kit on the phone. Every answer comes in a later frame than the call that asked for it.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Empty while nobody is logged in.</summary>
    string UserId { get; }

    string AccessToken { get; }

    /// <summary>Where absolute graph addresses start.</summary>
    string GraphBaseAddress { get; }

    void Init(Action onInitialized);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> answer);

    void LogOut();

    /// <summary>A GET of the graph, by a path of the network's or an absolute address.</summary>
    void Graph(string path, Action<SocialGraphResult> answer);

    void AppRequest(string message, IReadOnlyList<string>? to, string data, string title, Action<SocialDialogResult> answer);

    void ShareLink(string contentUrl, string title, string description, Action<SocialDialogResult> answer);
}

/// <summary>The kit that the host puts in. Without one, every login fails.</summary>
public static class SocialNetwork
{
    public static ISocialNetwork? Provider
    {
        get => Engine.Module<SocialState>().Provider;
        set => Engine.Module<SocialState>().Provider = value;
    }

    private sealed class SocialState
    {
        public ISocialNetwork? Provider;
    }
}
