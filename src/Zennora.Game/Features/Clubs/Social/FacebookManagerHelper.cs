/*
 * Gets other players' pictures over the social network and reports each answer through
 * AvatarLoadComplete, together with the id it belongs to. LoadAvatar answers from _avatars when
 * the id has an entry, otherwise it sends a graph request whose callback fills the entry. With no
 * network provider, or on an error, the listener gets null and nothing is stored. A stored answer
 * arrives before LoadAvatar returns, so listeners must be attached before the call.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Clubs.Social;

/// <summary>Other players' pictures by their social id, each asked for once a run, and link sharing.</summary>
public sealed class FacebookManagerHelper(ManagersContexts managersContexts, FacebookManager owner)
{
    public OneListener<Sprite?, string> AvatarLoadComplete = new();

    /// <summary>
    /// A null value is a finished answer too: the picture was missing or too small. Failed requests
    /// leave no entry and can be sent again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _avatars = [];

    public ManagersContexts ManagersContexts => managersContexts;

    public FacebookManager Owner => owner;

    private static ISocialNetwork? Network => SocialNetwork.Provider;

    public void LoadAvatar(string facebookId)
    {
        if (string.IsNullOrEmpty(facebookId))
            return;

        if (_avatars.TryGetValue(facebookId, out var cached))
        {
            AvatarLoadComplete.Invoke(cached, facebookId);
            return;
        }

        // The id comes from other players' profiles: it is one segment of the path, never more.
        var path = string.Format("/{0}/picture?type=square&height=128&width=128", Uri.EscapeDataString(facebookId));
        if (Network is not { } network)
        {
            AvatarLoadComplete.Invoke(null, facebookId);
            return;
        }

        network.Graph(path, result =>
        {
            if (!string.IsNullOrEmpty(result.Error))
            {
                AvatarLoadComplete.Invoke(null, facebookId);
                return;
            }

            var sprite = result.Texture is { } texture ? MakeSprite(facebookId, texture) : null;
            // Two calls for one id can both be under way; the first answer stored is kept, and the
            // later one reports it too.
            if (_avatars.TryGetValue(facebookId, out var earlier))
            {
                AvatarLoadComplete.Invoke(earlier, facebookId);
                return;
            }

            _avatars[facebookId] = sprite;
            AvatarLoadComplete.Invoke(sprite, facebookId);
        });
    }

    public void Share(string contentUrl) => Network?.ShareLink(contentUrl, "", "", result =>
    {
        if (result.Cancelled || !string.IsNullOrEmpty(result.Error))
            Log.Error(Channel.Error, "[FacebookManagerHelper][ShareCallback] ShareLink Error: " + result.Error);
        else if (string.IsNullOrEmpty(result.PostId))
            Log.Info(Channel.Info, "[FacebookManagerHelper][ShareCallback] ShareLink success!");
        else
            Log.Info(Channel.Info, "[FacebookManagerHelper][ShareCallback] " + result.PostId);
    });

    public void DebugInfo(string info) { }

    public void Dispose() { }

    /// <summary>
    /// Takes a 128 by 128 piece at the texture's origin: 200 by 200 is cut, 128 by 100 gives null.
    /// </summary>
    private static Sprite? MakeSprite(string id, Texture texture) =>
        texture.Width >= 128 && texture.Height >= 128
            ? new Sprite("avatar_" + id, texture, new Rect(0, 0, 128, 128)) { Pivot = Vector2.Zero }
            : null;
}
