using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters;

public enum AbilityId { Hammer, ColorMagnet, CrossFireworks, LinePowerUpMaker }

/// <summary>Selects boosters and plays them on the board.</summary>
public class AbilityService : BaseService
{
    public OneListener<AbilityId> StartAbility = new(), CompleteAbility = new();
    public OneListener OnAbilityUnSelected = new();

    public bool IsSelected => false;

    public bool IsActive => false;

    public bool IsItemValidForAbility(Vector2Int pos) => false;

    public bool IsSelectAbilityValid() => _services.GameBoardEvents is { IsMovingItems: false, IsPlayPowerUp: false };

    public void SelectAbility(AbilityItemView view, Vector2 startPosition, Vector2 startScale) { }

    public void PlayAbility(GameEntity selectedEntity) { }
}
