/*
 * Binds three window types to their view classes in WindowsProvider, so Register has to run before
 * one of these windows is requested.
 */
using Zennora.Game.UI.Settings.Languages;
using Zennora.Game.UI.Settings.Profile;

namespace Zennora.Game.UI.Settings;

public static class SettingsTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<SettingsWindowView>(WindowType.Settings);
        WindowsProvider.Register<EditProfileWindowView>(WindowType.EditProfile);
        WindowsProvider.Register<LanguageWindowView>(WindowType.Language);
    }
}
