using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.PowerUps;

public static class PowerUpTemplates
{
    private const string Folder = "Match2/PowerUps/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + PowerUp.LinePowerUp, () => Rig(PowerUp.LinePowerUp, "linecellsuper").Finish(new LineBombView()));
        Resources.RegisterTemplate(Folder + PowerUp.RadialBomb, () => Rig(PowerUp.RadialBomb, "rangecellsuper").Finish(new RadialBombView()));
        Resources.RegisterTemplate(Folder + PowerUp.ColorCompass, () =>
            Rig(PowerUp.ColorCompass, "colorcellsuper").Finish(new ColorItemView { ColorWheels = new Dictionary<ElementColors, Sprite>() }));
    }

    private static ItemRig Rig(PowerUp kind, string sprite) => new ItemRig($"{kind}", sprite).Standard();
}
