/*
 * Picks a speaker's name: the user's own for the player, a fixed placeholder for the postman and
 * out-of-range ids, and a localized member name otherwise.
 */
using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Localisation;

public static class LocalizationExtentions
{
    /// <summary>The name that a dialogue shows for its speaker.</summary>
    public static string ToLocalizedString(this CharacterId characterId) => characterId switch
    {
        CharacterId.Player => Context.Managers.UserManager.PlayerName,
        CharacterId.Postman or < CharacterId.Player or > CharacterId.Mia => "NO NAME",
        _ => characterId.ToString().Localize(LocalesCategory.Other),
    };
}
