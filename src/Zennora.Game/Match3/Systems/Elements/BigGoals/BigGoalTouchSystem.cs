/*
 * Binds the shared handling of ElementTouchSystem to BigGoal boxes and changes nothing in it.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.BigGoals;

public sealed class BigGoalTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.BigGoal);
