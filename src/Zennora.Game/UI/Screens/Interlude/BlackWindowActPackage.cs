/*
 * Carries one act's settings to BlackWindowHelper, where isShow picks the fade to dark over the
 * fade back, and only the latter uses time.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.Screens.Interlude;

public sealed class BlackWindowActPackage : IActData
{
    /// <summary>Seconds of the whole interlude, both fades included.</summary>
    public float time;

    public string text = "";
    public bool isShow;

    public void SetData(IActData? other)
    {
        // Null or another kind of act data leaves the fields as they are.
        if (other is BlackWindowActPackage source)
            (time, text, isShow) = (source.time, source.text, source.isShow);
    }

    public IActData Clone() => (IActData)MemberwiseClone();
}
