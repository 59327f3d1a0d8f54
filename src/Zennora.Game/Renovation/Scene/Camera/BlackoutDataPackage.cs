/*
 * Carries the direction and the fade times of a blackout act, which CameraBlackout reads when the
 * act starts.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Darkens the whole scene, or lights it again.</summary>
public sealed class BlackoutDataPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.blackout;

    /// <summary>True darkens, false brightens.</summary>
    public bool obscure;

    /// <summary>
    /// CameraBlackout replaces a time of zero or less with its own default.
    /// </summary>
    public float timeFadeIn = 3;
    public float timeFadeOut = 1;

    public ScenarioActor GetActor() => ScenarioActor.blackout;

    public void SetData(IActData? other)
    {
        // Null or another kind of data leaves the fields as they are.
        if (other is BlackoutDataPackage source)
            (obscure, timeFadeIn, timeFadeOut) = (source.obscure, source.timeFadeIn, source.timeFadeOut);
    }

    public IActData Clone()
    {
        var clone = new BlackoutDataPackage();
        clone.SetData(this);
        return clone;
    }
}
