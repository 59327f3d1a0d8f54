namespace Zennora.Game.UI.Settings.Profile;

/// <summary>A picture to choose. The chosen one has a ring and a tick; a picture from the social account has its mark.</summary>
public class EditProfileAvatarItem : Component
{
    public OneListener<string> CHOOSE = new();

    protected string _avatarName = "";
    protected Image _icon = null!;
    protected Node _iconFB = null!;
    protected ToggleOverride _toggle = null!;

    public ToggleGroup? ToggleGroup
    {
        get => _toggle.Group;
        set => _toggle.Group = value;
    }

    public string AvatarName => _avatarName;

    public bool IsSocialMarkShown => _iconFB.Active;

    /// <summary>Makes the item under the group's node, named <paramref name="name"/>.</summary>
    public static T Build<T>(ToggleGroup group, string name) where T : EditProfileAvatarItem, new()
    {
        var toggle = group.AddControl(name, new ToggleOverride { Group = group }, null);
        toggle.OnLook = toggle.Look.AddPicture("Chosen", "options/chosen").Stretched(-10).Node;
        toggle.OnLook.AddPicture("Tick", "kit/check").At(Anchor.BottomRight, -28, 32).Sized(80);
        var mark = toggle.Look.AddPicture("Social", "options/social_mark").At(Anchor.TopRight, -30, -30).Sized(76).Node.Hidden();
        return toggle.Node.Add(new T { _toggle = toggle, _icon = toggle.Look, _iconFB = mark });
    }

    /// <summary>The name that a tap chooses is the one last shown.</summary>
    public virtual void SetData(AvatarItemEntity data)
    {
        _avatarName = data.IconName;
        _icon.Sprite = data.Icon;
        _iconFB.Active = false;
        _toggle.ChangeValueWithoutCallback(data.Active);
    }

    public void ChangeAvatar() => CHOOSE.Invoke(_avatarName);

    protected override void OnEnable() => _toggle.onClick.Add(ChangeAvatar);

    protected override void OnDisable() => _toggle.onClick.Remove(ChangeAvatar);
}
