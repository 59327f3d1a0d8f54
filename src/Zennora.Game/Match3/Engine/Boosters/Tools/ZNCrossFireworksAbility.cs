/*
 * Dresses the cross fireworks with a jump to the cell, a trailing effect and a burst of coloured
 * chips, and leaves the rockets to the base class.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Boosters.Tools;

public sealed class ZNCrossFireworksAbility : CrossFireworksAbility
{
    private const float JumpPower = 2.5f;

    protected override float AbilityLaunchTime => 1;

    protected override void StartFlyAnimation(Vector2 targetPosition)
    {
        JumpTo(targetPosition, JumpPower);
        AttachFlyEffect();
    }

    protected override void LaunchAbility()
    {
        // The base call merely schedules the rockets for the end of the icon's animation, so the
        // sound and chips below come first, while the item still has its colour.
        base.LaunchAbility();
        Sound(SoundName.AbilityCreate);
        if (selectedEntity is { hasColor: true } cube)
            ThrowChips(cube.color.Value);

        if (selectedEntity is { hasElementColor: true } item)
            ThrowChips(item.elementColor.Value);
    }

    protected override void CreateTwoRockets(GameEntity destroyEntity)
    {
        base.CreateTwoRockets(destroyEntity);
        Icon.Animation = AbilityStates.Destroy;
        // Gives back the effect attached when the flight began.
        ReturnFlyEffect();
    }

    private void ThrowChips(ElementColors color) =>
        _services.PowerUpFXService.PlayColorFx(basicLocalPosition, TypeParticle.CubeDestroy, color);
}
