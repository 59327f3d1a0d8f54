/*
 * Offers one icon template for each booster and the node that their copies go under. HudBooster
 * picks the template, and HudGeneralAbilityMediator makes one copy of each when it is mediated.
 */
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>The templates of the boosters' icons, and the place for their copies.</summary>
public class AbilityComponent(Node abilityContainer) : Component
{
    public Template<ZNAbilityItemView> Hammer { get; } = Template.Of(BoosterTemplates.Hammer);

    public Template<ZNAbilityItemView> ColorMagnet { get; } = Template.Of(BoosterTemplates.Magnet);

    public Template<ZNAbilityItemView> CrossFireWorks { get; } = Template.Of(BoosterTemplates.Fireworks);

    /// <summary>
    /// HudBooster pairs this one with LinePowerUpMaker.
    /// </summary>
    public Template<ZNAbilityItemView> RocketMaker { get; } = Template.Of(BoosterTemplates.Hat);

    public Node AbilityContainer => abilityContainer;
}

public sealed class ZNAbilityComponent(Node abilityContainer) : AbilityComponent(abilityContainer);
