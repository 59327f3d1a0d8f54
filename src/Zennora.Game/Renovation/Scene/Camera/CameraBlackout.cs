/*
 * Fades a black veil over the house when a scenario's blackout act asks for it, and reports the
 * act done. Scenarios other than free ones are remembered and their acts listened to; a blackout
 * act leads to Darken or Brighten, whose tween ends in OnComplete. _isDarken holds the state being
 * faded to, so it changes when a fade starts, not when it ends.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Darkens the house for the story's scenes, and brightens it again, over the HUD's head.</summary>
public sealed class CameraBlackout : Component
{
    private const float DarkAlpha = 0.8f, DarkenSeconds = 3, BrightenSeconds = 1;

    private readonly Image _blackoutSprite;
    private bool _isDarken;
    private Scenario? _currentScenario;
    private int _currentActIndex;

    public CameraBlackout()
    {
        UILayers.RootCanvas(nameof(CameraBlackout), UISubLayer.UI_ROOT, 1).Node.Add(this);
        _blackoutSprite = this.AddVeil("Blackout", Color.Black with { A = 0 });
        _blackoutSprite.TakesTaps = false;
        _blackoutSprite.Node.Active = false;
    }

    public bool IsDark => _isDarken;

    public void Darken(float time)
    {
        // Already dark or darkening, so no new tween starts and the act is reported at once.
        if (_isDarken)
        {
            ReportDone();
            return;
        }

        _isDarken = true;
        _blackoutSprite.Node.Active = true;
        TweenImage(DarkAlpha, time <= 0 ? DarkenSeconds : time);
    }

    public void Brighten(float time)
    {
        if (!_isDarken)
        {
            ReportDone();
            return;
        }

        // The veil's node stays active here, or the fade would not be seen; OnComplete switches it
        // off.
        _isDarken = false;
        TweenImage(0, time <= 0 ? BrightenSeconds : time);
    }

    public void SwitchBlackout()
    {
        if (_isDarken)
            Brighten(BrightenSeconds);
        else
            Darken(DarkenSeconds);
    }

    public void TweenImage(float alpha, float duration)
    {
        // A fade still running in the other direction would pull the alpha against the new one.
        _blackoutSprite.KillTweens();
        _blackoutSprite.TweenAlpha(alpha, duration).OnComplete(OnComplete);
    }

    public void OnComplete()
    {
        // After darkening the node must stay active to keep the house dark.
        if (!_isDarken)
            _blackoutSprite.Node.Active = false;
        ReportDone();
    }

    protected override void OnCreate() => GameModeHelper.OnNewScenario.Add(OnNewScenario);

    protected override void OnDestroy() => GameModeHelper.OnNewScenario.Remove(OnNewScenario);

    private void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario = scenario;
        scenario.OnNextAct.Add(OnNextAct);
    }

    private void OnNextAct(int actIndex)
    {
        // Acts of other actors pass by, and so does an index outside the list.
        if (_currentScenario?.acts is not { } acts || actIndex < 0 || actIndex >= acts.Count || acts[actIndex].actor != ScenarioActor.blackout)
            return;

        _currentActIndex = actIndex;
        if (acts[actIndex].actData is not BlackoutDataPackage data)
        {
            // Without data there is nothing to wait for.
            ReportDone();
            return;
        }

        if (data.obscure)
            Darken(data.timeFadeIn);
        else
            Brighten(data.timeFadeOut);
    }

    /// <summary>
    /// Before the first scenario that is not free there is nobody to report to, and the call does
    /// nothing.
    /// </summary>
    private void ReportDone() => _currentScenario?.OnActDone.Invoke(_currentActIndex);
}
