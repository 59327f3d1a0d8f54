using Zennora.Game.Features.Clubs.Social;

namespace Zennora.Game.UI.Settings.Profile;

/// <summary>
/// The social account's picture, first of the list. Tapped while logged out, it starts the login; a login makes it the chosen
/// picture, and the picture shows on it once the account has sent it.
/// </summary>
public sealed class EditProfileFbAvatarItem : EditProfileAvatarItem
{
    /// <summary>Raised after the <see cref="EditProfileAvatarItem.CHOOSE"/> that a login started here has made.</summary>
    public OneListener LOGIN_CHOSE = new();

    private static FacebookManager Social => Context.Managers.FacebookManager;

    public override void SetData(AvatarItemEntity data)
    {
        base.SetData(data);
        Node.SiblingIndex = 0;

        // Once saved, the account's picture shows here as the chosen one, also while no account is connected; a tap still
        // chooses the name that the item stands for.
        if (Context.Managers.SpriteManager.LoadFromMemory(FacebookManager.AVATAR_NAME) is not { } picture)
            return;

        _icon.Sprite = picture;
        _iconFB.Active = true;
        _toggle.ChangeValueWithoutCallback(true);
    }

    public void TryConnectToFb()
    {
        if (Social.IsLoggedIn())
            return;

        Social.OnLoggedIn -= isLogIn;
        Social.OnLoggedIn += isLogIn;
        Social.AuthFB(WindowType.EditProfile);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Social.UserAvatarReceived += OnAvatarReceived;
        _toggle.onClick.Add(TryConnectToFb);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Social.UserAvatarReceived -= OnAvatarReceived;
        _toggle.onClick.Remove(TryConnectToFb);
    }

    // From now on a tap chooses the account's picture, which the login has just made the chosen one.
    private void isLogIn(bool isLogIn)
    {
        Social.OnLoggedIn -= this.isLogIn;
        if (!isLogIn)
            return;

        _avatarName = FacebookManager.AVATAR_NAME;
        CHOOSE.Invoke(FacebookManager.AVATAR_NAME);
        LOGIN_CHOSE.Invoke();
    }

    private void OnAvatarReceived(Sprite? avatar)
    {
        if (avatar == null)
            return;

        _icon.Sprite = avatar;
        _iconFB.Active = true;
        _avatarName = FacebookManager.AVATAR_NAME;
    }
}
