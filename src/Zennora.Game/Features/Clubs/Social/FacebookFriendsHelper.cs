/*
 * Loads the friend list after a login, fetches friends' pictures on request and sends invitations.
 * OnLoginFB starts the query and OnFriends stores its result or leaves the reason for a failure in
 * LastResponse. Without a social network the calls do nothing, and the callbacks passed to
 * SendRequest and GetRequests are then not called.
 */
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.Game.Features.Clubs.Social;

/// <summary>The player's friends on the network, and the invitations sent to them.</summary>
public sealed class FacebookFriendsHelper
{
    private FacebookFriendsData _friends = new();

    public string LastResponse { get; private set; } = "";

    /// <summary>
    /// Copies the array, so a caller may reorder it; the friend records inside are still the shared
    /// ones. GetFriends returns the held array itself.
    /// </summary>
    public FacebookUserData[] Friends => [.. _friends.data];

    private static ISocialNetwork? Network => SocialNetwork.Provider;

    public FacebookUserData[] GetFriends() => _friends.data;

    public void OnLoginFB(bool isLoggedIn)
    {
        if (!isLoggedIn)
            return;

        // Emptied before the query, so that friends of an earlier login are not shown while the
        // answer is pending or after it fails.
        _friends = new FacebookFriendsData();
        Network?.Graph("/me?fields", OnFriends);
    }

    /// <summary>Returns the picture as it is now; a new one arrives later in the friend's record.</summary>
    public Sprite? UpdateFriendPhoto(string userId)
    {
        if (Array.Find(_friends.data, friend => friend.id == userId) is not { } friend)
        {
            Log.Error(Channel.Error, "No friend with ID " + userId);
            return null;
        }

        if (Network is { } network)
        {
            // The id becomes part of a path, so it is escaped to keep special characters from
            // changing the address. The size asked for matches the 128 by 128 rectangle used
            // below.
            var address = network.GraphBaseAddress + Uri.EscapeDataString(userId) + "/picture?type=square&height=128&width=128";
            network.Graph(address, result =>
            {
                // On an error or an answer without a texture, the friend keeps the picture held
                // before.
                if (string.IsNullOrEmpty(result.Error) && result.Texture is { } texture)
                    friend.userPhoto = new Sprite(userId, texture, new Rect(0, 0, 128, 128)) { Size = new Vector2(128), Pivot = new Vector2(0.5f) };
            });
        }

        return friend.userPhoto;
    }

    public void OpenInviteFriendsWindow() => Network?.AppRequest("Come and play with me!", null, "", "", result =>
    {
        if (!result.Cancelled)
            Log.Warning(Channel.Warning, "Sended to " + result.To.Count);
    });

    public void SendRequest(string message, IReadOnlyList<string> sendToIDs, Action<SocialDialogResult> callback) =>
        Network?.AppRequest(message, sendToIDs, "", "", callback);

    public void GetRequests(Action<SocialGraphResult> callback) => Network?.Graph("/me/apprequests?", callback);

    private void OnFriends(SocialGraphResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            LastResponse = "Error Response:\n" + result.Error;
            Log.Error(Channel.Error, LastResponse);
            return;
        }

        // The login can end while the query is under way, so it is checked again before the answer
        // is used.
        if (Network?.IsLoggedIn != true)
        {
            LastResponse = "Login cancelled by Player";
            Log.Warning(Channel.Warning, LastResponse);
            return;
        }

        try
        {
            _friends = Json.Read<FacebookFriendsData>(result.RawResult) ?? new FacebookFriendsData();
            // A missing list becomes empty and null entries are dropped, so [a, null, b] becomes
            // [a, b]; the search in UpdateFriendPhoto reads each friend's id and would fail on a
            // null.
            _friends.data = [.. _friends.data?.OfType<FacebookUserData>() ?? []];
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            // Read throws before the assignment, so unreadable text leaves the empty list from
            // OnLoginFB in place.
            LastResponse = exception.Message;
            Log.Error(Channel.Error, "Error Response:\n" + exception.Message);
        }
    }
}
