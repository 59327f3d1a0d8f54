/*
 * Asks for the player's name and picture in two separate requests, sent one after the other by
 * OnLoginFB, whose answers may come in either order. OnUser turns the first into UserData and
 * OnPicture passes the second through SpriteManager; both start with IsUsable and raise their own
 * listener. Without a provider or a login nothing is sent.
 */
using Newtonsoft.Json.Linq;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Clubs.Social;

/// <summary>Fetches the player's own name and picture once a login has succeeded.</summary>
public sealed class FacebookUserHelper(ManagersContexts managersContexts)
{
    public OneListener<FacebookUserData> UserDataReceived = new();
    public OneListener<Sprite?> UserAvatarReceived = new();

    public FacebookUserData? UserData { get; private set; }

    private static ISocialNetwork? Network => SocialNetwork.Provider;

    public void OnLoginFB(bool isLoggedIn)
    {
        if (!isLoggedIn || Network is not { } network)
            return;

        network.Graph("/me?fields=id,name", OnUser);
        network.Graph("me/picture?type=square&height=256&width=256", OnPicture);
    }

    /// <summary>An error, or a login that has gone meanwhile, stops an answer.</summary>
    internal static bool IsUsable(SocialGraphResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error(Channel.Error, "Error Response:\n" + result.Error);
            return false;
        }

        if (Network?.IsLoggedIn != true)
        {
            Log.Warning(Channel.Warning, "Login cancelled by Player");
            return false;
        }

        return true;
    }

    private void OnUser(SocialGraphResult result)
    {
        if (!IsUsable(result))
            return;

        // Unreadable JSON gives null here and TextOf then gives empty strings, so listeners still
        // get a user, with id and name empty.
        var answer = ReadObject(result.RawResult);
        UserData = new FacebookUserData { id = TextOf(answer, "id"), name = TextOf(answer, "name") };
        UserDataReceived.Invoke(UserData);
    }

    private void OnPicture(SocialGraphResult result)
    {
        if (!IsUsable(result) || result.Texture is not { } texture)
            return;

        var sprites = managersContexts.SpriteManager;
        sprites.SaveToMemory(FacebookManager.AVATAR_NAME, texture);
        var sprite = sprites.LoadFromMemory(FacebookManager.AVATAR_NAME);
        // Set only when the name has already arrived; the listener below gets the sprite in either
        // case.
        UserData?.userPhoto = sprite;

        // The settings, the profile editor and the leaderboards wait for it.
        UserAvatarReceived.Invoke(sprite);
    }

    private static JObject? ReadObject(string json)
    {
        try
        {
            return JObject.Parse(json);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Only a JSON string counts: "42" in quotes gives 42, while a bare number, a null or a missing
    /// key gives an empty string.
    /// </summary>
    private static string TextOf(JObject? answer, string key) =>
        answer?[key] is JValue { Type: JTokenType.String } value ? (string?)value ?? "" : "";
}
