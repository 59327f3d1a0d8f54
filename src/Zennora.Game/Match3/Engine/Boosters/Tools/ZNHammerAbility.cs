using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

/// <summary>The wind-up, the blow and the rebound are all in the icon's "Fly", which these delays follow.</summary>
public sealed class ZNHammerAbility : HammerAbility
{
    /// <summary>Out of sight, where the icon waits between uses.</summary>
    public static readonly Vector2 ParkingPlace = new(1000);

    private const float JumpPower = 1.5f, StrikeDelay = 0.4f, ReboundTime = 0.4f;

    private static readonly Vector2 VanishOffset = new(0.7f);

    public void PlayWrongTap(GameEntity target) => ResetSequence(target);

    protected override void StartFlyAnimation(Vector2 targetPosition) => JumpTo(targetPosition, JumpPower);

    protected override void DestroyItemByHammer(GameEntity destroyEntity) => After(StrikeDelay, () => ResetSequence(destroyEntity));

    private void ResetSequence(GameEntity target)
    {
        DestroyTargetObject(target);
        After(ReboundTime, () =>
        {
            var position = Icon.Position;

            // Switching it off and on puts its animator back to rest.
            Icon.Node.Active = false;
            Icon.Position = ParkingPlace;
            Icon.Node.Active = true;
            _services.PowerUpFXService.PlayFx(position + VanishOffset, ZNTypeParticle.HammerDestroyFX);
            Complete(AbilityId.Hammer);
        });
    }
}
