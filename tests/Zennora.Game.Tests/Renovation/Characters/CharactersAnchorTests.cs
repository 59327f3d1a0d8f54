/*
 * Sends the game back and forth between the match and the house through the transition event,
 * closes the splash window and steps a frame each time, and checks that the characters' anchor is
 * active just in the house.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class CharactersAnchorTests : GameTest
{
    [Fact]
    public void TheCharactersComeBackWhenThePlayerReturnsToTheHouse()
    {
        var anchor = CharactersAnchor.GetCharactersAnchor();
        Step();

        foreach (var (state, shown) in new[] { (GameState.Match2, false), (GameState.Renovation, true), (GameState.Match2, false), (GameState.Renovation, true) })
        {
            // The first argument stays Renovation in all four rounds, so the expected result
            // follows the second one alone.
            Managers.GameStateManager.ON_TRANSITION.Invoke(GameState.Renovation, state);
            Managers.SplashEventsManager.SplashWindowClosed();
            Step();
            Assert.Equal(shown, anchor.ActiveInHierarchy);
        }
    }
}
