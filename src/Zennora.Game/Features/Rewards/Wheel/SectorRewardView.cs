/*
 * Places one prize on the wheel's disc by angle and radius, then shows whatever SetData gives it;
 * until then it has no picture.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>The prize of one sector, its picture and its amount, read from the rim towards the hub.</summary>
public sealed class SectorRewardView
{
    private readonly Image _icon;
    private readonly Label _value;

    public SectorRewardView(Node disc, int index, float angle, float radius)
    {
        // The added 90 degrees makes angle 0 the top of the disc: it gives (0, radius), and angle
        // 90 gives (-radius, 0).
        var radians = MathF.PI / 180 * (angle + 90);
        var sector = disc.AddNode($"Sector{index}").At(MathF.Cos(radians) * radius, MathF.Sin(radians) * radius).Sized(200);
        // Turned by the same angle, so the picture stays nearer the rim than the amount.
        sector.LocalAngle = angle;
        _icon = sector.AddPicture("Icon", (Sprite?)null).At(0, 30).Sized(120);
        _value = sector.AddCaption("Value", 46).OneLine().At(0, -60).Sized(180, 64);
    }

    public RewardType Type { get; private set; }

    public string ValueLabel => _value.Text;

    public void SetData(SectorRewardEntity entity)
    {
        Type = entity.Type;
        _value.Text = entity.ValueLabel;
        _icon.Sprite = entity.Icon;
    }
}
