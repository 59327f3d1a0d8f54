/*
 * Swaps a cube for a compass at once, then shows the compass flying from the ability's button to
 * that cell. Its looks are changed for the flight and restored on landing, when the replaced cube
 * is handed back and the board is unlocked.
 */
using System.Collections;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Match3.Engine.Boosters;

using Zennora.Game.Match3.Tasks;

/// <summary>Needs no icon: the new compass itself flies from the button to its cell.</summary>
public sealed class ZNLevelAbilityService : LevelAbilityService
{
    private const int UIOverlappingLayerValue = UILayers.NodeLayer, DefaultOverlappingLayerValue = 0;

    /// <summary>The end of the compass's "Fly" that plays after it has landed.</summary>
    private const float FlyAnimationDelta = 0.3f;

    /// <summary>
    /// A null leaves the earlier component in place, so it can't be used to clear it.
    /// </summary>
    public override void SetLevelAbilityComponent(LevelAbilityComponent? component) =>
        _abilityComponent = component ?? _abilityComponent;

    protected override IEnumerator StartLevelAbility()
    {
        if (_abilityComponent is not { } button || GetReplaceableCube() is not { } cube)
        {
            // The board has to be unlocked on this path too, here with no delay, or it would stay
            // locked.
            UnlockGameBoardAfterBornAnimation(0);
            yield break;
        }

        Announce();
        var compass = ReplaceWithCompass(cube);
        var (body, color) = (compass.AnimationObj ?? compass.Node, compass.Entity.colorCompass.Value);
        // Noted before the body is moved to the button, since all three are needed to bring it
        // home.
        var (layer, home, rest) = (compass.Layer, body.Position, body.LocalPosition);
        body.Position = button.ContainerPosition;
        SetLayers(compass, LayerConstants.PowerUpEffect, UIOverlappingLayerValue);
        compass.Animation = ItemAnimationsConstants.FLY;
        // A "Fly" of 1.5 s gives a flight of 1.2 s; the other 0.3 s is the delay passed to the
        // unlocking below.
        var seconds = compass.AnimationLength - FlyAnimationDelta;
        body.TweenJump(CameraHelper.ConvertLocationObjectPosition(home), 2, seconds);
        yield return new TaskWait(seconds);

        body.KillTweens();
        // Sets the exact resting place, wherever the tween has left the body.
        body.LocalPosition = rest;
        _services.PowerUpFXService.PlayColorFx(compass.Position, TypeParticle.CubeDestroy, color);
        SetLayers(compass, layer, DefaultOverlappingLayerValue);
        _services.ItemEntity.PushEntity(cube, ElementTypes.Cell);
        UnlockGameBoardAfterBornAnimation(FlyAnimationDelta);
    }

    /// <summary>
    /// The sorting layer and the node layer have to change together, both for the flight and back
    /// again.
    /// </summary>
    private static void SetLayers(BaseItemView view, string sortingLayer, int nodeLayer)
    {
        view.Layer = sortingLayer;
        view.Node.SetLayerOfBranch(nodeLayer);
    }
}
