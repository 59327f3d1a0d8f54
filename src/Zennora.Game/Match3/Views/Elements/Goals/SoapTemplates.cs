/*
 * Registers the soap, which sways a little at rest, and the burst of suds, puffs and a blue ring
 * for its end.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>A duck on a bar of soap.</summary>
public static class SoapTemplates
{
    private const string Folder = "Match2/Elements/Blockers/Soap/";

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + "Soap", Soap);
        // The first puffs carry the suds sprite in place of their own, and zero angle and spin
        // keep it level. The six after them keep the usual look.
        EffectRig.Register(Folder + TypeParticle.SoapDestroyFX, () =>
        [
            EffectRig.Puffs(14, 0.6f) with
            {
                Sprites = [BoardSprites.Get("soap_suds")], Speed = (4, 9), Life = (0.5f, 0.75f), Angle = 0, Spin = 0,
            },
            EffectRig.Puffs(6),
            EffectRig.Ring(3.8f, 0.45f) with { Color = Tone.Blue.Light },
        ]);
    }

    private static ItemView Soap()
    {
        var rig = new ItemRig("Soap", "soap").Standard();
        rig.Rest(2.8f).Sway(rig.Body, 2);
        return rig.Finish(new ItemView());
    }
}
