/*
 * Plain data for the linked social account, its user and the user's friends.
 */
namespace Zennora.Game.Features.Clubs.Social;

/// <summary>Both are empty while no account is linked.</summary>
public sealed class FacebookLoginData
{
    public string token = "";
    public string id = "";
}

public sealed class FacebookUserData
{
    public string id = "";
    public string name = "";

    /// <summary>
    /// A loaded sprite is no JSON data, so it is skipped.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public Sprite? userPhoto;
}

public sealed class FacebookFriendsData
{
    public FacebookUserData[] data = [];
}
