using Zennora.Game.Content;

namespace Zennora.Game.UI.Settings.Profile;

/// <summary>The player's name and picture. Only Continue stores them.</summary>
public sealed class EditProfileWindowMediator : BaseWindowMediator<EditProfileWindowView>
{
    private readonly SpriteName[] _items =
    [
        SpriteName.avatar_01, SpriteName.avatar_02, SpriteName.avatar_03, SpriteName.avatar_04, SpriteName.avatar_05,
        SpriteName.avatar_06, SpriteName.avatar_07, SpriteName.avatar_08, SpriteName.avatar_09, SpriteName.avatar_10,
    ];

    /// <summary>The name stored for the social network's picture, and the name of the file that holds it.</summary>
    public const string FbAvatarName = "player_fb_avatar";

    private readonly SpriteName _fbItemName = SpriteName.avatar_00;

    private string _selectedAvatar = "", _playerName = "";

    // Set when the player closes the window: with Continue, the close button or the back key.
    private bool _closedByPlayer;

    // Set while the choice is the one that a login from the account's picture made, not a tap.
    private bool _chosenByLogin;

    /// <summary>What the first item stands for: the account's picture while it can be had, otherwise a picture of its own.</summary>
    public string FbIconName =>
        _managersContexts.SpriteManager.IsExistInMemory(FbAvatarName) && _managersContexts.FacebookManager.IsLoggedIn() ? FbAvatarName : $"{_fbItemName}";

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ACCEPT += AcceptChanges;
        Target.CHOOSE += ChooseAvatar;
        Target.LOGIN_CHOSE += OnLoginChose;
        Target.END_EDIT_NAME += EndEditPlayerName;
        Target.NameInput.Validator = OnValidateInput;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        var user = _managersContexts.UserManager;
        (_selectedAvatar, _playerName, _closedByPlayer, _chosenByLogin) = (user.PlayerIcon, user.PlayerName, false, false);
        Target.NameInput.CharacterLimit = _managersContexts.DesignModelManager.PlayerNameMaxLength;
        Target.NameInput.Text = _playerName;
        Target.SetAvatars(_items.Select(name =>
            new AvatarItemEntity(_managersContexts.SpriteManager.GetSprite(name), $"{name}", $"{name}" == _selectedAvatar)));

        // It shows as chosen only when its name is the one stored, and a tap on it stores the name that it shows.
        var social = FbIconName;
        Target.SetSocialAvatar(new AvatarItemEntity(
            _managersContexts.SpriteManager.GetSprite(social, searchInMemory: true), social, social == _selectedAvatar));
    }

    public override void Close()
    {
        _closedByPlayer = true;
        base.Close();
    }

    /// <summary>
    /// A flow that takes the window away, as the first link's reward does, keeps the account's picture when a login from it
    /// chose it: that login stays. Any other choice waits for Continue, and is dropped with the window.
    /// </summary>
    protected override void HideStart()
    {
        base.HideStart();
        var user = _managersContexts.UserManager;
        if (!_closedByPlayer && _chosenByLogin && _selectedAvatar == FbAvatarName && user.PlayerIcon != FbAvatarName)
            user.SetPlayerIcon(FbAvatarName);
    }

    private void ChooseAvatar(string avatar) => (_selectedAvatar, _chosenByLogin) = (avatar, false);

    private void OnLoginChose() => _chosenByLogin = true;

    private void EndEditPlayerName(string newName) => _playerName = newName.TrimEnd(' ');

    private char OnValidateInput(string text, int charIndex, char addedChar)
    {
        var rules = _managersContexts.DesignModelManager;
        return TextUtilites.InputValidator(rules.PlayerNameMaxLength, rules.PlayerNameRegexPattern, text, charIndex, addedChar);
    }

    private void AcceptChanges()
    {
        var user = _managersContexts.UserManager;
        if (_selectedAvatar != user.PlayerIcon)
            user.SetPlayerIcon(_selectedAvatar);

        if (_playerName == "")
        {
            _managersContexts.NotificationManager.NotifyError("TXT_INPUT_ERROR");
            return;
        }

        user.SetPlayerName(CensureUtil.CheckCensure(_playerName));
        Close();
    }
}
