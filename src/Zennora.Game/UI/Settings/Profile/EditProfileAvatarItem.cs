namespace Zennora.Game.UI.Settings.Profile;

/// <summary>A picture to choose. The chosen one has a ring and a tick.</summary>
public sealed class EditProfileAvatarItem
{
    private readonly ToggleOverride _toggle;

    public EditProfileAvatarItem(ToggleGroup group, string avatarName, Action<string> choose)
    {
        _toggle = group.AddControl(avatarName, new ToggleOverride { Group = group }, null);
        _toggle.OnLook = _toggle.Look.AddPicture("Chosen", "options/chosen").Stretched(-10).Node;
        _toggle.OnLook.AddPicture("Tick", "kit/check").At(Anchor.BottomRight, -34, 38).Sized(96);
        _toggle.AddClickListener(() => choose(avatarName));
    }

    public void SetData(AvatarItemEntity data)
    {
        _toggle.Look.Sprite = data.Icon;
        _toggle.ChangeValueWithoutCallback(data.Active);
    }
}
