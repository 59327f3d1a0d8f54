/*
 * Fades the screen to dark and back for a scenario's black window acts. The constructor builds a
 * hidden veil with picture and caption, and BlackWindowScenarioHandler passes each act to Helper,
 * which fades the CanvasGroup on the veil's node, so that both fade with it.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Screens.Interlude;

/// <summary>The dark screen with a caption by which the story skips time. It covers the HUD, but not the dialogue.</summary>
public sealed class BlackWindow : Component
{
    private readonly BlackWindowScenarioHandler _scenarioHandler;

    public BlackWindow()
    {
        UILayers.RootCanvas(nameof(BlackWindow), UISubLayer.UI_WINDOWS, 100).Node.Add(this);
        var night = this.AddVeil("Night", Tone.Ink.Dark).Hidden();
        night.AddPicture("Picture", "common/hourglass").At(0, 170);
        var label = night.AddText("Caption", 88).Tinted(Tone.Paper.Light).At(0, -160).Sized(1800, 280);
        Helper = new BlackWindowHelper(new BlackWindowView(label, night.Node.Add<CanvasGroup>()));
        _scenarioHandler = new BlackWindowScenarioHandler(Helper);
    }

    public BlackWindowHelper Helper { get; }

    protected override void OnCreate() => GameModeHelper.OnNewScenario += _scenarioHandler.OnNewScenario;

    protected override void OnDestroy()
    {
        // Undoes the subscription of OnCreate; otherwise the event would go on calling the handler
        // of a destroyed window.
        GameModeHelper.OnNewScenario -= _scenarioHandler.OnNewScenario;
        _scenarioHandler.Dispose();
    }
}
