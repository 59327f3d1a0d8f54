/*
 * Registers the extra moves badge, which breathes while it rests, and the golden trail of its
 * flight.
 */
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Goals;

public static class ExtraMovesTemplates
{
    private const string Folder = "Match2/Elements/AdditionalMoves/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "AdditionalMoves", Badge);
        EffectRig.Register(Folder + TypeParticle.AdditionalMovesFlyFX, () => [EffectRig.Trail() with { Color = Tone.Gold.Light }]);
    }

    private static AdditionalMovesView Badge()
    {
        var rig = new ItemRig("AdditionalMoves", "additionalmoves").Standard();
        rig.Rest(1.8f).Breathe(rig.Body);
        // No text is given here; it comes through AdditionalMovesCountText.
        var count = rig.Label(0.56f, Tone.Teal.Dark, x: 0.14f, y: 0.02f);
        // The particle node is a child of the flyer, so it moves along with the badge.
        return rig.Finish(new AdditionalMovesView(count, rig.Child("Particles", parent: rig.Flyer)));
    }
}
