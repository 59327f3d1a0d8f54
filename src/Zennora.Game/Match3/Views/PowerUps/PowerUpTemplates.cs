using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.PowerUps;

public static class PowerUpTemplates
{
    private const string Folder = "Match2/PowerUps/";

    public static void Register()
    {
        Register(PowerUp.LinePowerUp, "linecellsuper", glow => new LineBombView { ToMergeGlow = glow });
        Register(PowerUp.RadialBomb, "rangecellsuper", glow => new RadialBombView { ToMergeGlow = glow });
        Register(PowerUp.ColorCompass, "colorcellsuper",
            glow => new ColorItemView { ToMergeGlow = glow, ColorWheels = new Dictionary<ElementColors, Sprite>() });
    }

    private static void Register(PowerUp kind, string sprite, Func<Node, BasePowerUpView> view) =>
        Resources.RegisterTemplate(Folder + kind, () =>
        {
            var rig = new ItemRig($"{kind}", sprite).Standard();
            return rig.Finish(view(rig.Child("Glow")));
        });
}
