namespace Zennora.Game.Flow.States;

/// <summary>A scene is registered and loaded under its value's name.</summary>
public enum Scenes
{
    Startup = -1,
    SplashScene = 0,
    HiddenObject = 1,
    Renovation = 2,
    Branding = 3,
    GameIntro = 4,
    MainMenu = 5,
    Match2 = 7,
    ARTamagotchi = 8,
}
