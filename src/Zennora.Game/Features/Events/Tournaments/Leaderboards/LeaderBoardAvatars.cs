using Zennora.Game.Content;
using BaseLeaderBoardPlayerEntity = Zennora.Game.Features.Clubs.Windows.BaseLeaderBoardPlayerEntity;

namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>The avatar of a row: its own picture, or the default one.</summary>
public static class LeaderBoardAvatars
{
    public const string Default = "avatar_09";

    private const string Pack = "sprites_pack_00";

    public static Sprite? Of(ManagersContexts managers, string? name, bool isLocalPlayer) =>
        Find(managers, string.IsNullOrEmpty(name) ? Default : name, isLocalPlayer) ?? Find(managers, Default, isLocalPlayer: false);

    /// <summary>
    /// A picture of the avatars' pack while it is loaded, or, for the local player only, one saved on the device; null for none.
    /// </summary>
    public static Sprite? Find(ManagersContexts managers, string? name, bool isLocalPlayer)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var inPack = Enum.TryParse<SpriteName>(name, out var known) && known >= SpriteName.avatar_00;
        return inPack && managers.ContentManager.ContentStorage.GetBundle(Pack) == null
            ? null
            : managers.SpriteManager.GetAvatar(name, isLocalPlayer);
    }

    /// <summary>
    /// Who a social picture belongs to: the player's own highlighted row shows the player's network name and photo, a friend
    /// the friend's; anyone else just the picture. False when no row has that id, or nothing came.
    /// </summary>
    public static bool Apply(ManagersContexts managers, Sprite? sprite, string socialId, IEnumerable<BaseLeaderBoardPlayerEntity> rows)
    {
        if (sprite == null)
            return false;

        var social = managers.FacebookManager;
        var found = false;
        foreach (var row in rows)
        {
            if (row is not IPictureRow picture || row.SocialId != socialId)
                continue;

            found = true;
            var person = picture.IsSelected ? social.UserData : social.FriendsData.FirstOrDefault(friend => friend.id == socialId);
            picture.IconSprite = person?.userPhoto ?? sprite;
            if (!string.IsNullOrEmpty(person?.name))
                row.Name = person.name;
        }

        return found;
    }
}

/// <summary>A row that can show a player's social picture.</summary>
public interface IPictureRow
{
    bool IsSelected { get; }

    Sprite? IconSprite { get; set; }
}
