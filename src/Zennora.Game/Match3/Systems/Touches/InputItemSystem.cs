namespace Zennora.Game.Match3.Systems.Touches;

/// <summary>Marks the pressed item as clicked, or gives it to the booster that is selected.</summary>
public sealed class InputItemSystem(Contexts contexts, ServicesContext services) : BaseInputSystem(contexts, services)
{
    protected override void ClickOnEntity(GameEntity entity)
    {
        var boosters = _services.AbilityService;
        if (!boosters.IsSelected)
        {
            entity.ReplaceTouchItem(isClicked: true);
        }
        else if (!boosters.IsActive)
        {
            boosters.PlayAbility(entity);
            entity.ReplaceTouchItem(isClicked: false);
        }
    }
}
