/*
 * Names the star colours; yellow comes first, so it is the default value.
 */
namespace Zennora.Game.Features.Rewards.Panels;

public enum StarColor { yellow, blue }
