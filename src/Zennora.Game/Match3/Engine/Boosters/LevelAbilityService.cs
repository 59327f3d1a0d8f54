using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters;

/// <summary>The level ability's button, as the HUD hands it over.</summary>
public sealed record LevelAbilityComponent(Vector2 ContainerPosition, AbilityItemView? ItemView = null);

/// <summary>Charges up from power-ups, then turns a cube into a compass.</summary>
public class LevelAbilityService : BaseService
{
    public OneListener LevelAbilityStart = new(), LevelAbilityCreated = new();
    public OneListener<float> LevelAbilityProgressChange = new();

    public float LevelAbilityProgress => 0;

    public bool IsLevelAbilityFly => false;

    public void PlusPowerUpPointsByInput(List<NameMatch> names, Vector2Int position) { }

    public void PlusPowerUpPoints(NameMatch name, Vector2Int position) { }

    public virtual void SetLevelAbilityComponent(LevelAbilityComponent? component) { }
}
