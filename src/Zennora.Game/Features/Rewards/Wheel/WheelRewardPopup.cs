/*
 * Builds the popup hidden and uses the active flag of its root node as its whole shown state.
 * SetData fills it without showing it, so it is called before Show.
 */
namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The prize that the wheel stopped on, over the wheel, with the button that collects it.</summary>
public sealed class WheelRewardPopup
{
    public OneListener CLAIM_REWARD = new();

    private readonly Node _root;
    private readonly Image _icon;
    private readonly Label _label;
    private readonly ButtonLabel _button;

    public WheelRewardPopup(IOnNode parent)
    {
        _root = parent.AddNode("RewardPopup").Stretched();
        _root.AddVeil("Veil", Color.Hex(0x1c1030) with { A = 0.6f });
        var panel = _root.AddNode("Panel").Sized(900, 760);
        panel.AddFrame(Tone.Gold);
        panel.AddRays(700).Node.At(0, 130);
        _icon = panel.AddPicture("Icon", (Sprite?)null).At(0, 130).Sized(300);
        _label = panel.AddText("Label", 84).OneLine().At(0, -80).Sized(760, 120);
        _button = panel.AddButton("Claim", Tone.Go).At(Anchor.Bottom, 0, 120);
        _button.AddClickListener(() =>
        {
            // A tap counts only while the popup is up. The mediator hides it as its first step on
            // a claim, so a second tap cannot claim again.
            if (_root.Active)
                CLAIM_REWARD.Invoke();
        });
        _root.Active = false;
    }

    public bool IsShown => _root.Active;

    public string Label => _label.Text;

    public void SetData(WheelRewardPopupEntity entity)
    {
        _label.Text = entity.Label;
        _icon.Sprite = entity.Icon;
        // Relies on AddButton having given this button a label.
        _button.Label!.Text = entity.ButtonText;
    }

    public void Show() => _root.Active = true;

    public void Hide() => _root.Active = false;
}
