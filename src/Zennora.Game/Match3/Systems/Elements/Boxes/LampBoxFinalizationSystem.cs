using System.Collections;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

using Zennora.Game.Match3.Tasks;

/// <summary>
/// Each layer of a box is a lamp, which counts towards the <c>BoxOfSweets</c> goal whatever the kind of box. The box goes with
/// the last of them, at a count of 0.
/// </summary>
public abstract class LampBoxFinalizationSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : LayerLossSystem(contexts, services, type)
{
    private const int OverItsBox = 10;

    protected override void OnHit(GameEntity box)
    {
        CalculateScore(box);
        CellsOf(box).ForEach(cell => cell.RecoverFromHit());
        if (box.gradation.RemainingCount > 0)
            ValidateSkin(box, ViewOf<BoxOfSweetsView>(box));
        else
            ExecuteTask(DestroyAnimation(box, ViewOf<BoxOfSweetsView>(box)));
    }

    /// <summary>Chooses the lamp that goes next, and strikes it off the lists of the box and its view.</summary>
    protected abstract (LampItemView Lamp, ElementColors Color) TakeLamp(GameEntity box, BoxOfSweetsView view);

    protected virtual void PutOut(BoxOfSweetsView view, LampItemView lamp, ElementColors color)
    {
        lamp.IconOrder = view.Order + OverItsBox;
        lamp.Play(ItemAnimationsConstants.DESTROY);
    }

    /// <summary>The last lamps have been counted, and are still in the view.</summary>
    protected virtual void PlayDestroy(GameEntity box, BoxOfSweetsView view)
    {
        Sound(SoundName.BoxDestroyLanterns);
        view.Animation = ItemAnimationsConstants.DESTROY;
    }

    /// <summary>Hides the lamp, and bursts a pooled likeness in its place.</summary>
    protected void PlayCanDestroyFx(LampItemView lamp, ElementColors color)
    {
        lamp.Node.Active = false;
        if (_services.PrefabViews.Pool.Pop(ZNPrefabType.ColoredLanternsCanDestroyFX) is not ZNColoredLanternsCanFX burst)
            return;

        burst.ColorParticle.StartColor = DestroyColorUtil.GetDestroyColor(color);
        (burst.Position, burst.Sprite, burst.Layer) = (lamp.Node.Position, lamp.Icon, LayerConstants.Default);
        burst.SetMultiplyOrder(lamp.IconOrder);
        burst.Node.Active = true;
        burst.Animation = ItemAnimationsConstants.DESTROY;
        _services.PowerUpFXService.PushPrefabItemView(burst, burst.AnimationLength);
    }

    private void ValidateSkin(GameEntity box, BoxOfSweetsView view)
    {
        Sound(SoundName.ColoredLanternsChange);
        for (var shown = view.AllLamps.Count(); shown > box.gradation.RemainingCount; shown--)
        {
            var (lamp, color) = TakeLamp(box, view);
            PutOut(view, lamp, color);
            CountLamp();
        }
    }

    private IEnumerator DestroyAnimation(GameEntity box, BoxOfSweetsView view)
    {
        foreach (var _ in view.AllLamps)
            CountLamp();
        PlayDestroy(box, view);
        FreeCells(box);
        yield return new TaskWait(view.AnimationLength);
        PutAway(box);
    }

    private void CountLamp() => _services.LevelController.MatchGoal(ElementTypes.BoxOfSweets);
}
