/*
 * Binds the base mediator to the elements view, adding no behaviour.
 */
namespace Zennora.Game.Tutorial.Popups;

public sealed class TutorialElementsMediator() : TutorialMediator<TutorialElementsView>(true);
