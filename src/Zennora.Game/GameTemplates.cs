/*
 * Runs the Register method of the listed template classes one after another, so that a single call
 * to Register here sets up the templates of the whole list. It keeps no state and returns nothing.
 * A class that is not in the list is not registered by this method.
 */
using Zennora.Game.Content.Windows;
using Zennora.Game.Debug;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Events;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Shop;
using Zennora.Game.Features.Shop.Bank;
using Zennora.Game.Level;
using Zennora.Game.Match3.Views;
using Zennora.Game.Net;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.UI.Common;
using Zennora.Game.UI.Screens.Splashes;
using Zennora.Game.UI.Settings;

namespace Zennora.Game;

/// <summary>Every feature's templates, one line a feature.</summary>
public static class GameTemplates
{
    /// <summary>
    /// The calls run from top to bottom, and an exception in one of them leaves those below it
    /// unregistered.
    /// </summary>
    public static void Register()
    {
        ContentTemplates.Register();
        AdvertTemplates.Register();
        SplashTemplates.Register();
        CommonTemplates.Register();
        SettingsTemplates.Register();
        NetTemplates.Register();
        BoardTemplates.Register();
        LevelTemplates.Register();
        RewardTemplates.Register();
        EventTemplates.Register();
        SeasonTemplates.Register();
        CharacterTemplates.Register();
        CharacterMovement.Register();
        ShopTemplates.Register();
        // Found from the enclosing Zennora.Game namespace, since no using directive brings in
        // Features.Clubs.
        Features.Clubs.ClubTemplates.Register();
        QuestTemplates.Register();
        OutdoorTemplates.Register();
        HouseTemplates.Register();
        TutorialPointerTemplates.Register();
        DebugTemplates.Register();
    }
}
