namespace Zennora.Game.UI.Settings.Profile;

/// <summary>A picture to choose. The chosen one has a ring and a tick.</summary>
public sealed class EditProfileAvatarItem
{
    private readonly ToggleOverride _toggle;
    private string _avatarName;

    public EditProfileAvatarItem(ToggleGroup group, string avatarName, Action<string> choose)
    {
        _avatarName = avatarName;
        _toggle = group.AddControl(avatarName, new ToggleOverride { Group = group }, null);
        _toggle.OnLook = _toggle.Look.AddPicture("Chosen", "options/chosen").Stretched(-10).Node;
        _toggle.OnLook.AddPicture("Tick", "kit/check").At(Anchor.BottomRight, -28, 32).Sized(80);
        _toggle.AddClickListener(() => choose(_avatarName));
    }

    public Node Node => _toggle.Node;

    /// <summary>The name that a tap chooses is the one last shown.</summary>
    public void SetData(AvatarItemEntity data)
    {
        _avatarName = data.IconName;
        _toggle.Look.Sprite = data.Icon;
        _toggle.ChangeValueWithoutCallback(data.Active);
    }
}
