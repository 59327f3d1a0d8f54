/*
 * Registers the factories for everything that can appear on the board, by calling the Register
 * method of one class per family. Some families pass the call on: BoosterTemplates also registers
 * the boosters' particles, so BoosterEffects has no line here. BoardSprites comes first because
 * cubes and effects fetch their pictures by name through BoardSprites.Get, though they do so
 * inside the factories that they hand over. A new family needs its own line here, or nothing in
 * this list makes its templates known.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Match3.Views.Cubes;
using Zennora.Game.Match3.Views.Elements.Boxes;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Game.Match3.Views.Elements.FireworkBoxes;
using Zennora.Game.Match3.Views.Elements.Generators;
using Zennora.Game.Match3.Views.Elements.Goals;
using Zennora.Game.Match3.Views.Elements.Layered;
using Zennora.Game.Match3.Views.Elements.Machines;
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Views;

/// <summary>Everything that can be on the board, one line a family.</summary>
public static class BoardTemplates
{
    public static void Register()
    {
        BoardSprites.Register();
        CubeTemplates.Register();
        PowerUpTemplates.Register();
        BoosterTemplates.Register();
        DropTemplates.Register();
        UfoTemplates.Register();
        RegrowingTemplates.Register();
        ClayTemplates.Register();
        ChocolateTemplates.Register();
        CageTemplates.Register();
        BallTemplates.Register();
        CrateTemplates.Register();
        BlockerTemplates.Register();
        ClockTemplates.Register();
        BarrelTemplates.Register();
        PinataTemplates.Register();
        BigGoalTemplates.Register();
        ExtraMovesTemplates.Register();
        SoapTemplates.Register();
        WallTemplates.Register();
        TeleportTemplates.Register();
        SweetsTemplates.Register();
        FireworksTemplates.Register();
        GeneratorTemplates.Register();
        BubbleTemplates.Register();
    }
}
