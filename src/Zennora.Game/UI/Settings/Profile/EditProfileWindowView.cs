/*
 * Builds the profile editor: a name field, a grid of avatars and a Continue button. The mediator
 * supplies the avatars through SetAvatars and SetSocialAvatar, which make items on first use and
 * only refresh them later. Choices, name edits and Continue are passed on as events; nothing is
 * stored here.
 */
namespace Zennora.Game.UI.Settings.Profile;

/// <param name="Active">It starts as the chosen one.</param>
public sealed record AvatarItemEntity(Sprite? Icon, string IconName, bool Active);

public sealed class EditProfileWindowView : KitWindowView
{
    public OneListener ACCEPT = new(), LOGIN_CHOSE = new();
    public OneListener<string> CHOOSE = new(), END_EDIT_NAME = new();

    /// <summary>
    /// Keyed by icon name, so showing the window again reuses the items.
    /// </summary>
    private readonly Dictionary<string, EditProfileAvatarItem> _items = [];
    private EditProfileFbAvatarItem? _socialItem;

    public EditProfileWindowView() : base(1500, 1180, "BTN_EDIT_PROFILE")
    {
        Window.AddText("NameLabel", 54).Localized("TXT_PLAYER_NAME").At(Anchor.Top, -400, -196).Sized(400, 90);
        NameInput = Window.AddField("Name", "TXT_PLAYER_NAME_HELP").At(Anchor.Top, 190, -196).Sized(760, 112);
        NameInput.AddEndEditListener(END_EDIT_NAME.Invoke);

        var grid = Window.AddInset("Hollow").At(Anchor.Top, 0, -576).Sized(1330, 570).AddNode("Avatars").Sized(1244, 488);
        // Six cells of 190 with five gaps of 20 take 1240 of the 1244 width. Two rows take 404 of
        // the 488 height, which a third would exceed.
        grid.Add(new GridLayout { CellSize = new Vector2(190), Spacing = new Vector2(20, 24), Columns = 6 });
        ItemsGroup = grid.Add<ToggleGroup>();

        Window.AddButton("Accept", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 126).AddClickListener(ACCEPT);
    }

    public InputField NameInput { get; }

    public ToggleGroup ItemsGroup { get; }

    public EditProfileFbAvatarItem? SocialItem => _socialItem;

    public void SetAvatars(IEnumerable<AvatarItemEntity> avatars)
    {
        foreach (var avatar in avatars)
        {
            if (!_items.TryGetValue(avatar.IconName, out var item))
            {
                _items[avatar.IconName] = item = EditProfileAvatarItem.Build<EditProfileAvatarItem>(ItemsGroup, avatar.IconName);
                // Attached only when the item is made; doing it on every call would raise CHOOSE
                // several times for one tap.
                item.CHOOSE += CHOOSE.Invoke;
            }

            item.SetData(avatar);
        }
    }

    /// <summary>The account's own picture, first of all; its name changes with what it stands for.</summary>
    public void SetSocialAvatar(AvatarItemEntity avatar)
    {
        // Held apart from _items, because its icon name can change between calls and a lookup by
        // name would then build a second item.
        if (_socialItem == null)
        {
            _socialItem = EditProfileAvatarItem.Build<EditProfileFbAvatarItem>(ItemsGroup, "Social");
            _socialItem.CHOOSE += CHOOSE.Invoke;
            _socialItem.LOGIN_CHOSE += LOGIN_CHOSE.Invoke;
        }

        _socialItem.SetData(avatar);
    }

    protected override BaseWindowMediator CreateMediator() => new EditProfileWindowMediator();
}
