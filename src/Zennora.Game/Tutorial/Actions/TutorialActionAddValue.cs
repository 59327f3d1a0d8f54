/*
 * Gives the player the count of one kind of value: keys, coins and lives through the game values
 * manager, stars through the star chest manager. Any other kind matches no case, so nothing is
 * given, yet the action still returns true.
 */
using Zennora.Game.Flow.Player;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Gives the player what a lesson hands out. Stars go to the star chest.</summary>
public sealed class TutorialActionAddValue(GameValueType type, int count) : TutorialAction
{
    protected override bool Do()
    {
        var values = _managersContexts.GameValuesManager;
        switch (type)
        {
            case GameValueType.keys:
                values.AddKeys(count, true, "");
                break;
            case GameValueType.coins:
                values.AddCoins(count, true, true);
                break;
            case GameValueType.lives:
                values.AddLives(count, true);
                break;
            case GameValueType.stars:
                _managersContexts.StarChestManager.AddStars(count);
                break;
        }

        return true;
    }
}
